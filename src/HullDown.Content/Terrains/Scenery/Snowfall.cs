/*
 * Carries a small looping emitter along with the main camera, so that snow fills the view without
 * covering the whole map. Create puts this component and the particle system on one object, and
 * OnFrame moves that object.
 */
using HullDown.Content.Effects;

namespace HullDown.Content.Terrains;

/// <summary>A light fall of snow, which keeps just ahead of the camera.</summary>
public sealed class Snowfall : Component
{
    private const float Lead = 13;

    private static readonly ParticleLook Flake = new()
    {
        Sprites = EffectSprites.Glow,
        Colours = new((0, Colour.White.WithAlpha(0)), (0.15f, Colour.White), (0.8f, Colour.White),
            (1, Colour.White.WithAlpha(0))),
        GlowsFor = 1,
    };

    public static SceneObject Create() => new("Snowfall", new Snowfall(), new ParticleSystem
    {
        Look = Flake,
        Loops = true,
        Duration = 1,
        RateOverTime = 130,
        MaxParticles = 500,
        Shape = EmitterShape.Box(new(34, 34, 14), angle: 35),
        Lifetime = (2.5f, 4),
        Speed = (0.9f, 1.7f),
        Size = (0.08f, 0.17f),
        Gravity = 0.06f,
        Drag = 0.5f,
    }) { LocalEulerAngles = new(90, 0, 0) };

    protected override void OnFrame()
    {
        // Only the position is set, so the quarter turn given in Create stays. Without a main
        // camera the snow stays where it was.
        if (Camera.Main is { } camera)
            Transform.Position = camera.Transform.Position + camera.Transform.Forward.Flat * Lead + Vector3.UnitY * 2;
    }
}
