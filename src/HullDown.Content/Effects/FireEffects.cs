/*
 * Builds the particle layers of a burning wreck, a flamethrower's jet and the splash where it
 * lands. BattleEffects scales the layers in place and puts the first on the root object, so each
 * call makes new systems and the order of the list matters. The looks they refer to are shared and
 * are not changed here.
 */
using static HullDown.Engine.Rendering.EmitterShape;

namespace HullDown.Content.Effects;

/// <summary>Things that go on burning.</summary>
internal static class FireEffects
{
    public static ParticleSystem[] Wreck() =>
    [
        new()
        {
            // At 5 a second and 3.6 to 5 seconds of life, 18 to 25 puffs hang over the wreck at
            // once. Negative gravity keeps them rising while drag slows them.
            Look = Looks.Soot, Loops = true, RateOverTime = 5,
            EmitsUpwards = true, Shape = Cone(10, 0.4f) with { Offset = 1.4f }, Speed = (3.5f, 5), Drag = 0.6f, Gravity = -0.24f,
            Size = (1.6f, 2.2f), Lifetime = (3.6f, 5), Spin = (8, 30),
        },
        new()
        {
            Look = Looks.Flame, Loops = true, RateOverTime = 20,
            EmitsUpwards = true, Shape = Box(new Vector3(1.8f, 1.8f, 0.4f), 10), Speed = (0.8f, 2), Gravity = -0.3f,
            Size = (1.1f, 1.9f), Lifetime = (0.4f, 0.7f), Light = new(Looks.FireLight, 1.8f, 12),
        },
        new()
        {
            Look = Looks.Fireball, Loops = true, RateOverTime = 6,
            EmitsUpwards = true, Shape = Cone(12, 0.4f) with { Offset = 0.8f }, Speed = (2.5f, 4),
            Size = (0.7f, 1.1f), Lifetime = (0.6f, 0.9f), Spin = (30, 90),
        },
        new()
        {
            Look = Looks.Spark, Loops = true, RateOverTime = 9,
            EmitsUpwards = true, Shape = Cone(30, 0.8f), Speed = (3, 8), Drag = 1, Gravity = -0.2f,
            Size = 0.07f, Lifetime = (0.8f, 1.8f),
        },
    ];

    public static ParticleSystem[] Jet() =>
    [
        // The flamethrower keeps burning its target for 1 / RateOverDistance seconds after the last particle struck.
        new()
        {
            // This layer has to stay first, because it is the one that collides and belongs on the
            // root. Time alone keeps 48 to 63 particles alive (60 a second for 0.8 to 1.05
            // seconds), which leaves the rest of the 110 for those added as the nozzle moves.
            Look = Looks.BurningFuel, Loops = true, RateOverTime = 60, RateOverDistance = 4, MaxParticles = 110,
            Shape = Cone(2.2f), Speed = (44, 52), Drag = 0.7f, Gravity = -0.1f,
            Size = (0.4f, 0.6f), Lifetime = (0.8f, 1.05f), Spin = (60, 200),
            CollidesWith = LayerMask.Of(GameLayers.Default, GameLayers.Enemy),
        },
        new()
        {
            Look = Looks.Blast, Loops = true, RateOverTime = 45,
            Shape = Cone(1.5f), Speed = (8, 30), IsLocal = true,
            Size = (0.5f, 0.8f), Lifetime = 0.14f, Light = new(Looks.FireLight, 1.5f, 16),
        },
        new()
        {
            Look = Looks.Spark, Loops = true, RateOverTime = 25,
            Shape = Cone(7), Speed = (15, 38), Drag = 1, Gravity = 0.8f,
            Size = 0.08f, Lifetime = (0.4f, 0.8f),
        },
    ];

    /// <summary>
    /// One play throws a single puff of soot and a single one of fire. The caps keep plays in quick
    /// succession from piling up more than three and five live particles.
    /// </summary>
    public static ParticleSystem[] Splash() =>
    [
        new()
        {
            Look = Looks.Soot, Burst = 1, MaxParticles = 3,
            EmitsUpwards = true, Shape = Cone(25) with { Offset = 1.5f }, Speed = (2, 5),
            Size = (1.2f, 1.6f), Lifetime = (1.2f, 1.8f),
        },
        new()
        {
            Look = Looks.Fireball, Burst = 1, MaxParticles = 5,
            EmitsUpwards = true, Shape = Cone(80, 0.4f), Speed = (3, 7), Drag = 3, Gravity = -0.8f,
            Size = (1.1f, 1.6f), Lifetime = (0.4f, 0.7f), Spin = (30, 120), Light = new(Looks.FireLight, 1.5f, 11),
        },
    ];
}
