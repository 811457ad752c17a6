/*
 * Builds the particle layers for hits on armour, hits on ground and explosions. For the two hits
 * the scale only chooses between a shell's layers and a bullet's smaller set; BattleEffects
 * applies it afterwards to sizes, speeds, offsets and light range, so the numbers here are those
 * at scale 1. Lifetimes, delays and counts are not scaled. That scaling changes the systems in
 * place, which is why each call creates new ones.
 */
using static HullDown.Engine.Rendering.EmitterShape;

namespace HullDown.Content.Effects;

/// <summary>What is seen where a shot lands. The layer that lasts longest comes first.</summary>
internal static class ImpactEffects
{
    /// <summary>Below this scale a hit is a bullet's, which has no charge to go off.</summary>
    private const float LeastShell = 0.5f;

    /// <summary>
    /// A scale of exactly 0.5 still counts as a shell. Only sparks and scrap are turned upwards,
    /// since the smoke and fire leave a sphere in all directions. The sparks' cone of 115 degrees
    /// reaches 25 degrees below level, so some of them spray down past the hull.
    /// </summary>
    public static ParticleSystem[] Armour(float scale) => scale < LeastShell ? BulletOnArmour() :
    [
        new()
        {
            Look = Looks.HitSmoke, Burst = 6,
            Shape = Sphere(0.3f), Speed = (2, 6), Drag = 3, Gravity = -0.4f,
            Size = (0.9f, 1.4f), Lifetime = (0.9f, 1.6f), Spin = (10, 50),
        },
        new() { Look = Looks.Flash, Burst = 1, Size = 5.5f, Lifetime = 0.1f },
        new() { Look = Looks.Halo, Burst = 1, Size = 7, Lifetime = 0.2f, Light = new(Looks.FireLight, 4, 12) },
        new()
        {
            Look = Looks.Fireball, Burst = 5,
            Shape = Sphere(0.2f), Speed = (3, 8), Drag = 7,
            Size = (0.9f, 1.4f), Lifetime = (0.3f, 0.5f), Spin = (30, 120),
        },
        new()
        {
            Look = Looks.Spark, Burst = 34,
            Shape = Cone(115), EmitsUpwards = true, Speed = (7, 26), Drag = 1.6f, Gravity = 1.2f,
            Size = (0.07f, 0.13f), Lifetime = (0.35f, 1),
        },
        new()
        {
            Look = Looks.Scrap, Burst = 4,
            Shape = Cone(70), EmitsUpwards = true, Speed = (5, 10), Gravity = 1.5f,
            Size = (0.15f, 0.3f), Lifetime = 1.3f, Spin = (300, 700),
        },
    ];

    /// <summary>
    /// Both the bullet's layers and the shell's go through Upwards, so the earth rises straight up
    /// whatever the angle of the shot. Angles are therefore measured from the vertical: the second
    /// dust layer, at 68 to 84 degrees, is a low skirt only 6 to 22 degrees above the ground.
    /// </summary>
    public static ParticleSystem[] Ground(float scale) => Upwards(scale < LeastShell ? BulletOnGround() :
    [
        new()
        {
            // This dust has to stay the longest-lived layer, at up to 2 seconds, to keep its place
            // on the root. The spouts further down have a speed of 0.1 merely to point their
            // tongues, and seem to rise by growing.
            Look = Looks.Dust, Burst = 7,
            Shape = Cone(16, 0.4f), Speed = (3, 17), Drag = 2.8f, Gravity = 0.15f,
            Size = (1.1f, 1.7f), Lifetime = (1.2f, 2), Spin = (10, 40),
        },
        new()
        {
            Look = Looks.Dust, Burst = 7,
            Shape = new((68, 84)), Speed = (7, 11), Drag = 3.5f,
            Size = (0.8f, 1.2f), Lifetime = (0.9f, 1.6f), Spin = (10, 40),
        },
        new() { Look = Looks.Spout, Burst = 2, Shape = Cone(8), Speed = 0.1f, Size = (0.75f, 0.9f), Lifetime = (0.7f, 0.9f) },
        new()
        {
            Look = Looks.Spout, Burst = 6,
            Shape = new((18, 42)), Speed = 0.1f,
            Size = (0.4f, 0.62f), Lifetime = (0.45f, 0.65f),
        },
        new()
        {
            Look = Looks.Clods, Burst = 10,
            Shape = Cone(30), Speed = (7, 16), Gravity = 1.7f, Drag = 0.4f,
            Size = (0.9f, 1.6f), Lifetime = (0.9f, 1.5f), Spin = (20, 90),
        },
        new()
        {
            Look = Looks.Flash, Burst = 1,
            Shape = Cone(0) with { Offset = 0.5f },
            Size = 4, Lifetime = 0.09f, Light = new(Looks.FireLight, 3, 11),
        },
        new()
        {
            Look = Looks.Fireball, Burst = 3,
            Shape = Cone(40), Speed = (3, 8), Drag = 7,
            Size = (0.8f, 1.1f), Lifetime = (0.18f, 0.3f),
        },
    ]);

    /// <summary>
    /// Takes no scale, because there is no bullet's version to choose. The layers run in sequence:
    /// flash, fire and debris at once, a second rush of fire from 0.1 seconds, then the soot.
    /// </summary>
    public static ParticleSystem[] Explosion() => Upwards(
    [
        new()
        {
            // The delay lets the fire be seen before the smoke covers it. The burst of 7 and 10 a
            // second for 0.6 seconds make about 13 puffs. The second fireball layer has no burst,
            // and its 32 a second for 0.22 seconds make about 7.
            Look = Looks.Soot, Delay = 0.12f, Duration = 0.6f, Burst = 7, RateOverTime = 10,
            Shape = Cone(50, 1) with { Offset = 2.5f }, Speed = (4, 12), Drag = 1.8f, Gravity = -0.5f,
            Size = (2.2f, 3.2f), Lifetime = (2.2f, 3.6f), Spin = (8, 35),
        },
        new()
        {
            Look = Looks.Fireball, Burst = 13,
            Shape = Cone(80, 0.7f) with { Offset = 1.2f }, Speed = (6, 17), Drag = 4.5f, Gravity = -0.8f,
            Size = (1.9f, 3), Lifetime = (0.6f, 1.1f), Spin = (20, 80),
        },
        new()
        {
            Look = Looks.Fireball, Delay = 0.1f, Duration = 0.22f, RateOverTime = 32,
            Shape = Cone(12, 0.5f) with { Offset = 2 }, Speed = (12, 25), Drag = 3, Gravity = -0.5f,
            Size = (1.8f, 2.6f), Lifetime = (0.8f, 1.25f), Spin = (20, 80),
        },
        new() { Look = Looks.Flash, Burst = 1, Shape = Cone(0) with { Offset = 1.8f }, Size = 14, Lifetime = 0.12f },
        new()
        {
            Look = Looks.Halo, Burst = 1,
            Shape = Cone(0) with { Offset = 2.5f },
            Size = 17, Lifetime = 0.6f, Light = new(Looks.FireLight, 6, 28),
        },
        new()
        {
            Look = Looks.Blast, Burst = 7,
            Shape = new((20, 75), Offset: 1), Speed = 8,
            Size = (1.5f, 2.4f), Lifetime = (0.14f, 0.24f),
        },
        new() { Look = Looks.ShockRing, Burst = 1, Shape = Cone(0) with { Offset = 0.7f }, Size = 3.4f, Lifetime = 0.5f },
        new()
        {
            Look = Looks.Dust, Burst = 14,
            Shape = Ring(2), Speed = (15, 22), Drag = 3.2f, Gravity = -0.1f,
            Size = (1.1f, 1.6f), Lifetime = (1, 1.8f), Spin = (10, 50),
        },
        new()
        {
            Look = Looks.Spark, Burst = 50,
            Shape = Cone(75, 0.8f), Speed = (12, 36), Drag = 1.1f, Gravity = 1,
            Size = (0.1f, 0.2f), Lifetime = (0.7f, 1.9f),
        },
        new()
        {
            Look = Looks.Scrap, Burst = 16,
            Shape = Cone(55, 1), Speed = (9, 21), Gravity = 1.5f,
            Size = (0.25f, 0.65f), Lifetime = 2.9f, Spin = (200, 700),
        },
    ]);

    /// <summary>
    /// The sizes and speeds look large because they are used only below a scale of 0.5. At 0.2 the
    /// sparks are 0.04 in size and fly at 3.6 to 9, and the flash is 0.8 across. There is no light,
    /// as nothing explodes.
    /// </summary>
    private static ParticleSystem[] BulletOnArmour() =>
    [
        new()
        {
            Look = Looks.Spark, Burst = 7,
            Shape = Sphere(), Speed = (18, 45), Drag = 2, Gravity = 1,
            Size = 0.2f, Lifetime = (0.15f, 0.4f),
        },
        new() { Look = Looks.Flash, Burst = 1, Size = 4, Lifetime = 0.07f },
    ];

    /// <summary>
    /// Here too the sizes are meant to be shrunk: at a scale of 0.2 the dust puffs start at 0.24 to
    /// 0.36. Ground turns these layers upwards, so they need not set that themselves.
    /// </summary>
    private static ParticleSystem[] BulletOnGround() =>
    [
        new()
        {
            Look = Looks.Dust, Burst = 2,
            Shape = Cone(20), Speed = (4, 12), Drag = 4,
            Size = (1.2f, 1.8f), Lifetime = (0.5f, 0.8f),
        },
        new() { Look = Looks.Spout, Burst = 2, Shape = Cone(18), Speed = 0.1f, Size = (0.4f, 0.6f), Lifetime = 0.35f },
    ];

    /// <summary>
    /// Changes the layers it is given and returns the same array, which is fine for arrays just
    /// built by the caller. A shared array would stay changed for its other users.
    /// </summary>
    private static ParticleSystem[] Upwards(ParticleSystem[] layers)
    {
        foreach (var layer in layers)
            layer.EmitsUpwards = true;
        return layers;
    }
}
