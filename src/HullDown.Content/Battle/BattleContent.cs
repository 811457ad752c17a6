/*
 * Binds string paths and a scene name to the code that builds the battle's objects. Install hands
 * the scene over as a delegate and files the templates in Resources, where a lookup by path finds
 * them later. It therefore has to run before the scene or one of these paths is asked for.
 */
using HullDown.Content.Missions;

namespace HullDown.Content.Battle;

/// <summary>Registers the battle's scene, and the templates that the data registry names by path.</summary>
public static class BattleContent
{
    public static void Install()
    {
        Stage.Register(new SceneDefinition(SceneNames.Essentials, EssentialsScene.Build) { BecomesActive = true });
        Resources.Register(ObjectiveMarkers.DestinationMarker, Markers.Destination);
        Resources.Register(ObjectiveMarkers.TargetMarker, Markers.Target);

        Register(ProjectileType.FlakCannon, Shells.Cannon, Impacts.Armour);
        Register(ProjectileType.SmallCannons, Shells.Mortar, Impacts.Armour);
        Register(ProjectileType.MachineGun, Shells.Burst, Impacts.BulletOnArmour);
        Register(ProjectileType.Torpedo, Rockets.Torpedo, Impacts.Blast);
        Register(ProjectileType.Flamethrower, Flames.Jet, Flames.Impact);

        // The HomingMissile record is the aircraft's, so the tank's own missile takes one that no gun uses.
        Register(ProjectileType.HomingMissile, Rockets.AircraftMissile, Impacts.Blast);
        Register(Rockets.MissileType, Rockets.Missile, Impacts.Blast);

        // The path and the name come from the enum member's own name, so renaming a member changes
        // its path too. Each pass has its own type variable, so each delayed builder keeps its own
        // pickup.
        foreach (var type in Enum.GetValues<PickupType>())
            Resources.Register($"Pickups/{type}", () => new Template($"{type} Pickup", () => Pickups.Create(type)));
        foreach (var type in Enum.GetValues<TankType>().Where(type => type != TankType.None))
            Resources.Register($"Enemies/{type}", () => new Template($"{type}", () => Units.EnemyTank(type)));
    }

    /// <summary>
    /// Files a shell and its hit effect under the same type, for example Projectiles/Torpedo and
    /// HitEffects/Torpedo, so neither can be registered without the other.
    /// </summary>
    private static void Register(ProjectileType type, Template shell, Template hitEffect)
    {
        Resources.Register($"Projectiles/{type}", shell);
        Resources.Register($"HitEffects/{type}", hitEffect);
    }
}
