/*
 * Builds the particle layers of muzzle flashes, tracers and rocket trails. Flashes are single
 * bursts, while trails loop and are mostly fed by distance flown or by time. Layers marked IsLocal
 * travel with the gun or the shot, and the others are left behind in the world. BattleEffects then
 * scales the new systems in place and puts the first on the root.
 */
using static HullDown.Engine.Rendering.EmitterShape;

namespace HullDown.Content.Effects;

/// <summary>What is seen at a muzzle and behind a shot.</summary>
internal static class GunEffects
{
    /// <summary>Too slow to see, but it gives a streak or a tongue its direction.</summary>
    private const float Pointing = 0.01f;

    public static ParticleSystem[] Cannon() =>
    [
        new()
        {
            // This smoke comes first and outlives the other layers, at up to 1.5 seconds.
            // BattleEffects scales the flash by the square root of the gun's scale, so a scale of
            // 4 only doubles sizes, speeds and the light's range.
            Look = Looks.GunSmoke, Burst = 9,
            Shape = Cone(14), Speed = (4, 26), Drag = 5,
            Size = (0.6f, 1), Lifetime = (0.7f, 1.5f), Spin = (20, 70),
        },
        new()
        {
            Look = Looks.GunSmoke, Burst = 6,
            Shape = new((70, 90)), Speed = (6, 10), Drag = 6,
            Size = (0.4f, 0.6f), Lifetime = (0.5f, 0.9f),
        },
        new()
        {
            Look = Looks.Blast, Burst = 2,
            Shape = Cone(3), Speed = 1, IsLocal = true,
            Size = (1.1f, 1.4f), Lifetime = 0.11f,
        },
        new()
        {
            Look = Looks.Blast, Burst = 6,
            Shape = new((55, 80)), Speed = 1, IsLocal = true,
            Size = (0.4f, 0.65f), Lifetime = 0.09f,
        },
        new()
        {
            Look = Looks.Fireball, Burst = 4,
            Shape = Cone(8) with { Offset = 0.8f }, Speed = (8, 30), Drag = 9,
            Size = (0.7f, 1), Lifetime = (0.16f, 0.26f),
        },
        new()
        {
            Look = Looks.Halo, Burst = 1,
            Shape = Cone(0) with { Offset = 1 },
            Size = 5, Lifetime = 0.14f, Light = new(Looks.FireLight, 2.6f, 14),
        },
        new()
        {
            Look = Looks.Spark, Burst = 10,
            Shape = Cone(20), Speed = (15, 40), Drag = 3, Gravity = 0.6f,
            Size = 0.07f, Lifetime = (0.2f, 0.5f),
        },
    ];

    /// <summary>
    /// One particle per layer and shot keeps rapid fire cheap. The blast has a speed only to give
    /// its tongue a direction: in 0.06 seconds it moves 0.06 units.
    /// </summary>
    public static ParticleSystem[] MachineGun() =>
    [
        new() { Look = Looks.GunSmoke, Burst = 1, Shape = Cone(10), Speed = (3, 6), Drag = 5, Size = 0.25f, Lifetime = 0.5f },
        new() { Look = Looks.Blast, Burst = 1, Speed = 1, Size = (0.3f, 0.42f), Lifetime = 0.06f, IsLocal = true },
        new() { Look = Looks.Flash, Burst = 1, Size = (0.6f, 0.9f), Lifetime = 0.06f, IsLocal = true },
    ];

    /// <summary>The tail is laid along the way already flown, so it never pokes back through the gun.</summary>
    public static ParticleSystem[] Tracer(Colour colour)
    {
        // A channel of 0.5 goes to 0.8 on the way to white and then to 1.2, brighter than plain
        // white, so that the core stands out.
        var core = colour.LerpTo(Colour.White, 0.6f).Shaded(1.5f);
        // The look depends on the colour, so it is made for each tracer and not shared from Looks.
        var tail = new ParticleLook
        {
            Sprites = EffectSprites.Streak,
            Colours = new((0, core), (0.35f, colour.Shaded(1.2f)), (1, colour.WithAlpha(0))),
            Facing = ParticleFacing.Streak,
            Length = 7,
            Growth = 0.5f,
            GlowsFor = 1,
            Additive = 0.25f,
        };

        // Feeding the tail by distance spaces its streaks about 0.83 units apart at any speed. Its
        // length is the speed times 0.11 seconds, so 11 units at 100 units a second. The glow is
        // one particle that rides with the shot, and it goes out after 20 seconds if the shot is
        // still flying.
        return
        [
            new() { Look = tail, Loops = true, RateOverDistance = 1.2f, Speed = Pointing, Size = 0.4f, Lifetime = 0.11f },
            new()
            {
                Look = Looks.Shining(EffectSprites.Glow, new((0, core)), additive: 0.4f), Burst = 1,
                IsLocal = true,
                Size = 1.4f, Lifetime = 20,
            },
        ];
    }

    public static ParticleSystem[] Rocket() =>
    [
        new()
        {
            // A puff is left about every 0.67 units, so a rocket that stands still makes no smoke.
            // The flame and spark layers use angles near 180 degrees from forward to point
            // backwards.
            Look = Looks.TrailSmoke, Loops = true, RateOverDistance = 1.5f,
            Shape = Sphere(0.1f), Speed = (0.3f, 1.2f), Drag = 1,
            Size = (0.6f, 0.85f), Lifetime = (1, 1.7f), Spin = (20, 60),
        },
        new()
        {
            Look = Looks.Blast, Loops = true, RateOverTime = 40,
            Shape = new((175, 180)), Speed = 1, IsLocal = true,
            Size = (0.5f, 0.7f), Lifetime = 0.07f,
        },
        new()
        {
            Look = Looks.Halo, Loops = true, RateOverTime = 25,
            IsLocal = true,
            Size = 2.4f, Lifetime = 0.08f, Light = new(Looks.FireLight, 1.5f, 10),
        },
        new()
        {
            Look = Looks.Spark, Loops = true, RateOverTime = 30,
            Shape = new((150, 180)), Speed = (3, 9),
            Size = 0.07f, Lifetime = (0.2f, 0.5f),
        },
    ];
}
