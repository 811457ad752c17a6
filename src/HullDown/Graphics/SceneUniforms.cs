using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HullDown.Desktop.Graphics;

/// <summary>What every shader knows about a picture; laid out as the block "Scene" in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct SceneUniforms
{
    private const int MostLampsIndoors = 8;
    private const int MostLampsOutdoors = 3;

    private Matrix4x4 viewProjection;
    private readonly Matrix4x4 shadowFromWorld;
    private readonly Vector4 nearShadowArea;
    private readonly Vector4 farShadowArea;
    private readonly Vector4 eye;
    private readonly Vector4 towardsSun;
    private readonly Vector4 sunLight;
    private readonly Vector4 skyLight;
    private readonly Vector3 groundLight;
    private int lampCount;
    private readonly Vector4 horizon;
    private readonly Vector4 zenith;
    private readonly Vector4 clouds;
    private PerLamp lampPlaces;
    private PerLamp lampLights;

    public SceneUniforms(in View view, ShadowPass shadows)
    {
        var lighting = view.Lighting;
        viewProjection = View.ForGl(view.Camera.View * view.Camera.Projection);
        (shadowFromWorld, nearShadowArea, farShadowArea) = (shadows.FromWorld, ShadowPass.NearArea, shadows.FarArea);
        eye = new Vector4(view.Eye, Time.Now);
        towardsSun = new Vector4(lighting.TowardsSun, shadows.SurfaceOffset);
        sunLight = new Vector4(view.Light(lighting.SunColour, lighting.SunIntensity), lighting.FogStart);
        skyLight = new Vector4(view.Light(lighting.SkyLight), view.FogScale);
        groundLight = view.Light(lighting.GroundLight);
        horizon = new Vector4(lighting.HorizonColour.Rgb, lighting.Wind.X);
        zenith = new Vector4(lighting.ZenithColour.Rgb, lighting.Wind.Z);
        clouds = new Vector4(lighting.CloudColour.Rgb, lighting.CloudCover);

        foreach (var lamp in RenderWorld.Current.PointLights)
            Offer(view, lamp.Transform.Position, lamp.Colour, lamp.Intensity, lamp.Range);

        // A fire's light comes from its flames, which are above its foot.
        foreach (var system in RenderWorld.Current.ParticleSystems)
        {
            if (system.LightIntensity is > 0 and var intensity)
                Offer(view, system.Transform.Position + Vector3.UnitY, system.Light.Colour, intensity, system.Light.Range);
        }
    }

    /// <summary>No light, and the world's units are those of the screen.</summary>
    public static SceneUniforms Blank => new() { viewProjection = Matrix4x4.Identity };

    /// <summary>
    /// The lamps whose light can fall within a box, as the surface shader's lampsHere takes them: how many in the lowest four
    /// bits, then the slot of each in three. A lamp lights nothing beyond its range, and most draws are out of every lamp's
    /// reach, which spares their vertices the work.
    /// </summary>
    public readonly int LampsReaching(in Bounds bounds)
    {
        // Foliage sways out of its box by a little.
        const float Margin = 0.5f;
        int reaching = 0;
        int slots = 0;
        for (int slot = 0; slot < lampCount; slot++)
        {
            var place = lampPlaces[slot];
            var centre = place.AsVector3();
            float range = 1 / MathF.Sqrt(place.W) + Margin;
            if (Vector3.DistanceSquared(bounds.ClosestPoint(centre), centre) < range * range)
                slots |= slot << (4 + 3 * reaching++);
        }

        return slots | reaching;
    }

    /// <summary>Takes a lamp if there is room, or in place of one that matters less. The weight rides in the light's w.</summary>
    private void Offer(in View view, Vector3 position, Colour colour, float intensity, float range)
    {
        const float LeastWeight = 0.08f;
        float weight = intensity * range / (Vector3.Distance(position, view.Eye) + range);
        if (weight < LeastWeight || !view.Frustum.Touches(position, range))
            return;

        int slot = lampCount;
        if (lampCount < (view.Lighting.IsIndoors ? MostLampsIndoors : MostLampsOutdoors))
            lampCount++;
        else if (lampLights[slot = Weakest()].W >= weight)
            return;

        lampPlaces[slot] = new Vector4(position, 1 / (range * range));
        lampLights[slot] = new Vector4(view.Light(colour, intensity), weight);
    }

    private readonly int Weakest()
    {
        int weakest = 0;
        for (int i = 1; i < lampCount; i++)
            weakest = lampLights[i].W < lampLights[weakest].W ? i : weakest;
        return weakest;
    }

    [InlineArray(MostLampsIndoors)]
    private struct PerLamp
    {
        private Vector4 first;
    }
}
