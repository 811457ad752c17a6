using HullDown.Content.Effects;
using HullDown.Content.Props;
using HullDown.Content.Sounds;

namespace HullDown.Content.Battle;

/// <summary>The rockets of the torpedo, missile and airstrike powers.</summary>
public static class Rockets
{
    /// <summary>The registry record that holds the tank's missile.</summary>
    public const ProjectileType MissileType = ProjectileType.Cannons;

    public static Template Torpedo { get; } = new("Torpedo", () => Rocket("Torpedo", 0.6f,
        new StraightShell { CompleteSpeed = 62, selfDestructTime = 6, DamageRadius = 6 },
        Ordnance.Rocket(),
        new GroundSkimmer { Ground = BattleMasks.World }));

    public static Template Missile { get; } = new("Missile", () => Rocket("Missile", 0.3f,
        new HomingProjectile { Speed = 95, RotationSpeed = 9, DamageRadius = 10 },
        Ordnance.Missile()));

    public static Template AircraftMissile { get; } = new("Aircraft Missile", () => Rocket("Aircraft Missile", 0.3f,
        new HomingAirstrike { Speed = 85, RotationSpeed = 12, DamageRadius = 12 },
        Ordnance.Missile()));

    private static SceneObject Rocket(string name, float radius, Projectile flight, params IEnumerable<SceneItem> parts)
    {
        flight.HitFX = flight.DestroyFX = Impacts.Blast;
        var motor = SoundRigs.World(BattleSounds.Rocket);
        motor.PlayOnActivate = true;

        // The launcher may put the rocket on a layer that passes through the ground; the warhead keeps one that does not.
        var warhead = new SceneObject("Warhead", new SphereCollider { Radius = radius })
        {
            Layer = Layers.Named(GameLayers.SpecialPower),
        };
        var body = new RigidBody { IsSwept = true, UseGravity = false };
        return new SceneObject(name, [body, flight, motor, warhead, BattleEffects.RocketTrail(), .. parts]);
    }
}
