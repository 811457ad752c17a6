/*
 * Describes continuous particle effects as arrays of emitter settings, where the systems of one
 * array play together as layers of a single effect. All of them loop, so they last until their
 * object is switched off or removed. Paired values are ranges from which particles vary. Dust
 * depends on movement, exhaust on both time and movement, and smoke and glow on time alone.
 */
using static HullDown.Engine.Rendering.EmitterShape;

namespace HullDown.Content.Effects;

/// <summary>The quiet effects that vehicles and pickups carry about with them.</summary>
internal static class AmbientEffects
{
    public static ParticleSystem[] TrackDust() =>
    [
        new()
        {
            // Emission is by distance alone, so a standing vehicle raises no dust. This layer
            // hangs in the air through its drag, while the clods below are thrown faster and
            // pulled down by gravity within about half a second.
            Look = Looks.ThinDust, Loops = true, RateOverDistance = 1.1f,
            EmitsUpwards = true, Shape = Cone(55, 0.2f), Speed = (0.8f, 2.2f), Drag = 1.5f,
            Size = (0.8f, 1.2f), Lifetime = (0.8f, 1.5f), Spin = (10, 50),
        },
        new()
        {
            Look = Looks.Clods, Loops = true, RateOverDistance = 1.1f,
            EmitsUpwards = true, Shape = Cone(30, 0.15f), Speed = (2, 4), Gravity = 1.2f,
            Size = (0.22f, 0.38f), Lifetime = (0.35f, 0.55f), Spin = (30, 150),
        },
    ];

    public static ParticleSystem[] Exhaust() =>
    [
        new()
        {
            // The two rates add up: 5 a second when idling, and 10 a second at a speed of 10.
            // Negative gravity makes the fumes rise.
            Look = Looks.Fumes, Loops = true, RateOverTime = 5, RateOverDistance = 0.5f,
            Shape = Cone(18), Speed = (1, 2), Drag = 2, Gravity = -0.2f,
            Size = (0.2f, 0.32f), Lifetime = (0.6f, 1.1f), Spin = (20, 80),
        },
    ];

    public static ParticleSystem[] SignalSmoke() =>
    [
        new()
        {
            // With 7 a second living 5 to 6.5 seconds, the column holds roughly 35 to 45
            // particles; a longer life or higher rate raises that cost directly.
            Look = Looks.SignalSmoke, Loops = true, RateOverTime = 7, EmitsUpwards = true, Shape = Cone(7, 0.2f),
            Speed = (3.5f, 4.5f), Size = (1, 1.4f), Lifetime = (5, 6.5f), Spin = (10, 40),
        },
    ];

    public static ParticleSystem[] PickupGlow(Colour colour)
    {
        // Keeps the pickup's own colour at zero alpha, so that particles fade in and out without
        // drifting towards another hue.
        var clear = colour.WithAlpha(0);
        var pulse = new Gradient((0, clear), (0.3f, colour.WithAlpha(0.7f)), (1, clear));
        var twinkle = new Gradient((0, clear), (0.2f, colour.LerpTo(Colour.White, 0.5f).Shaded(1.6f)), (1, clear));
        var ripple = new ParticleLook
        {
            Sprites = EffectSprites.Ring, Colours = pulse, Facing = ParticleFacing.Level, Growth = 3, GlowsFor = 1,
        };
        var beam = new ParticleLook
        {
            Sprites = EffectSprites.Glow, Colours = pulse, Facing = ParticleFacing.Tongue, Length = 5, GlowsFor = 1,
            Additive = 0.4f,
        };
        return
        [
            new()
            {
                // One particle is born every 0.7 seconds and lives 1.6, so two or three overlap
                // and the glow does not go dark as each fades. The ripple and beam below overlap
                // in the same way; shortening a lifetime below its duration would leave gaps.
                Look = Looks.Shining(EffectSprites.Glow, pulse, additive: 0.5f), Loops = true, Duration = 0.7f, Burst = 1,
                IsLocal = true,
                Size = 5, Lifetime = 1.6f,
            },
            new()
            {
                Look = ripple, Loops = true, Duration = 0.9f, Burst = 1,
                EmitsUpwards = true, Shape = Cone(0) with { Offset = -0.5f },
                Size = 1.8f, Lifetime = 1.5f,
            },
            new()
            {
                Look = beam, Loops = true, Duration = 0.7f, Burst = 1,
                EmitsUpwards = true, Shape = Cone(0) with { Offset = -2 }, Speed = 0.5f,
                Size = 2, Lifetime = 1.6f,
            },
            new()
            {
                Look = Looks.Shining(EffectSprites.Glow, twinkle, additive: 0.4f), Loops = true, RateOverTime = 9,
                EmitsUpwards = true, Shape = Cone(8, 1), Speed = (1, 2.5f),
                Size = (0.25f, 0.45f), Lifetime = (0.9f, 1.5f),
            },
        ];
    }
}
