namespace HullDown.Combat;

/// <summary>Paints renderers for the terrain that they stand on.</summary>
public sealed class VariableMaterials : Component
{
    private const int Temperate = 0;
    private const int Desert = 1;
    private const int Winter = 2;
    private const int LastEpisode = 4;

    /// <summary>Temperate, desert, winter.</summary>
    public Material[] Materials = [];

    public Renderer[] Renderers = [];

    public void SetMaterials(int variant)
    {
        foreach (var renderer in Renderers)
            renderer.SharedMaterial = Materials[variant];
    }

    /// <summary>Any variant may be shown later, and one painted on first need would stall the picture that showed it.</summary>
    protected override void OnCreate()
    {
        foreach (var material in Materials)
            RenderWorld.Current.PrepareAhead(material);
    }

    protected override void OnStart()
    {
        if (Stage.ActiveScene.Name == SceneNames.Menu)
            SetMaterials(Temperate);
        else if (VariantOfField() is { } variant)
            SetMaterials(variant);
    }

    private static int? VariantOfField()
    {
        // The loader's episode is that of the latest mission, which endless mode, fought on a field of its own, leaves as it
        // was: the field that is loaded says where the battle is.
        for (var campaign = 1; campaign <= LastEpisode; campaign++)
        {
            if (Stage.IsLoaded(SceneNames.OfTerrain(campaign)))
                return VariantOf(campaign);
        }

        return LoadInScenes.Instance.CurrentCampaign is >= 0 and var chosen ? VariantOf(chosen) : null;
    }

    private static int VariantOf(int campaign) => campaign switch { 1 or 4 => Winter, 3 => Desert, _ => Temperate };
}
