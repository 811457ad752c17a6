using HullDown.Content.Effects;
using HullDown.Content.Props;
using HullDown.Content.Sounds;

namespace HullDown.Content.Battle;

/// <summary>What the guns fire.</summary>
public static class Shells
{
    /// <summary>A shell slows as it flies; from this it averages the 100 m/s that gunners reckon with when they lead.</summary>
    public const float MuzzleSpeed = 112;

    public const float BulletSpeed = 170;

    private const int BulletsPerBurst = 4;

    /// <summary>The shell of every main gun. Standing guns fire it on the layer it has here.</summary>
    public static Template Cannon { get; } = new("Shell", () => Flying("Shell", 0.15f,
        new StraightShell
        {
            CompleteSpeed = MuzzleSpeed,
            DamageRadius = 3,
            HitFX = Impacts.Armour,
            DestroyFX = Impacts.Ground,
            HitClip = BattleSounds.ArmourHit,
            AddExplosionForce = 2_400_000,
            ExplosionRadius = 12,
        },
        Ordnance.Shell(),
        BattleEffects.Tracer(Colour.Hex(0xFFB347), 1)));

    /// <summary>A shell that is lobbed over cover.</summary>
    public static Template Mortar { get; } = new("Mortar Bomb", () => Flying("Mortar Bomb", 0.2f,
        new TrajectoryShell
        {
            TrajectoryCurve = Curve.Smooth((0, 0), (0.4f, 1), (1, -0.1f)),
            CloseDistanceTrajectory = Curve.Smooth((0, 0), (0.3f, 0.4f), (1, -0.1f)),
            HitFX = Impacts.Armour,
            DestroyFX = Impacts.Ground,
        },
        BattleEffects.Tracer(Colour.Hex(0xFFB347), 1)));

    public static Template Burst { get; } = new("Burst", () =>
    {
        var bullets = Enumerable.Range(0, BulletsPerBurst).Select(_ => Bullet()).ToList();
        var burst = new MachineGunFire { burstFire = [.. bullets.Select(bullet => bullet.Require<MachineGunBullet>())] };
        return new SceneObject("Burst", [burst, .. bullets]);
    });

    /// <summary>A small swept body, which stops at the first thing in its way however fast it goes.</summary>
    internal static SceneObject Flying(string name, float radius, params IEnumerable<SceneItem> contents) =>
        new(name, [new RigidBody { IsSwept = true, UseGravity = false }, new SphereCollider { Radius = radius }, .. contents])
        {
            Layer = Layers.Named(GameLayers.EnemyFire),
        };

    private static SceneObject Bullet()
    {
        var bullet = Flying("Bullet", 0.05f,
            new MachineGunBullet
            {
                CompleteSpeed = BulletSpeed,
                selfDestructTime = 2,
                DamageRadius = 0.5f,
                HitFX = Impacts.BulletOnArmour,
                DestroyFX = Impacts.BulletOnGround,
            },
            BattleEffects.MachineGunFlash(),
            BattleEffects.Tracer(Colour.Hex(0xFFE9A0), 0.45f));
        bullet.Active = false;
        return bullet;
    }
}
