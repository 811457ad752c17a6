/*
 * Registers one scene for each battlefield name, with callbacks that look the field up by that
 * name when they run. The light, colliders, navigation surface and any water are built whether or
 * not there is a window; only the field's Look depends on one.
 */
namespace HullDown.Content.Terrains;

/// <summary>The scenes "CampaignBulge", "CampaignBaltics" and "CampaignElAlamein".</summary>
public static class TerrainScenes
{
    public static void Install()
    {
        // Read once here and captured by all the callbacks, so a later change of the option has no
        // effect on them.
        bool isSeen = Runtime.Current.Options.HasWindow;
        foreach (string name in Battlefield.Names)
        {
            Stage.Register(new SceneDefinition("Campaign" + name, () => Build(Battlefield.Named(name), isSeen))
            {
                Prepare = ending => Prepare(Battlefield.Named(name), isSeen, ending),
            });
        }
    }

    private static void Prepare(Battlefield field, bool isSeen, CancellationToken ending)
    {
        if (isSeen)
            field.Look.Prepare(ending);
    }

    /// <summary>
    /// An iterator: nothing is built until the caller enumerates it, and each object is made as it
    /// is asked for.
    /// </summary>
    private static IEnumerable<SceneObject> Build(Battlefield field, bool isSeen)
    {
        var light = field.Plan.Climate.Light();
        light.DustColour = field.DustColour;
        yield return new("Light", light);
        yield return new("Ground", new TerrainCollider { Heights = field.Heights },
            new NavigationSurface { Grid = field.Walkable });
        yield return new("Obstacles", new SceneryCollider { Obstacles = field.Solids });
        yield return new("Fences", new SceneryCollider { Obstacles = field.Fences }) { Layer = Layers.Named(GameLayers.Fence) };

        if (field.Plan.Climate.Water is { } deep)
            yield return Water(field, deep, light);
        if (isSeen)
            yield return field.Look.Build();
    }

    private static SceneObject Water(Battlefield field, Colour deep, Lighting light)
    {
        var water = new PlayerWater { DepthArea = Rect.Between(new(-MapGrid.Reach), new(MapGrid.Reach)) };
        water.Material.Colour = deep;
        water.Material.MainTexture = field.Survey.WaterDepth;

        var glitter = new WaterLichtSource { WaterMaterial = water.Material };
        // Half a turn is added because the object must look along the sunlight, away from the
        // sun's bearing. The glitter needs this object's transform, so it is linked only
        // afterwards.
        var sun = new SceneObject("Sun", glitter) { LocalEulerAngles = new(light.SunElevation, light.SunBearing + 180, 0) };
        glitter.LichtSource = sun.Transform;
        return new("Water", water, new WaterFallowSmooth(), sun);
    }
}
