/*
 * Assembles the player's tank from the common vehicle parts, adding touch input, a death notice
 * and launchers for two special powers. Create passes it all to UnitParts.Vehicle, which adds
 * health, colliders and wreck effects. Unlike driven units it gets no Crew and no Report, and its
 * gun sounds are set on Player itself.
 */
using HullDown.Content.Sounds;

namespace HullDown.Content.Battle;

/// <summary>The player's tank before it knows which model it is.</summary>
internal static class PlayerTank
{
    public static SceneObject Create() => UnitParts.Vehicle(
        "Player",
        new Player
        {
            FireLayer = BattleMasks.PlayerShots,
            MainFire = BattleSounds.Cannon,
            AutoFire = BattleSounds.MachineGunBurst,
        },
        new PlayerHealth { RepairSound = BattleSounds.Repair },
        GameLayers.Player,
        [
            .. UnitParts.Drive(loudness: 0.8f),
            new VehicleTouchInput(),
            new NotifyEntityDeath(),
            .. Launcher(SpecialType.Missile, Rockets.MissileType, new Vector3(0.6f, 2.4f, -1.4f)),
            .. Launcher(SpecialType.Torpedo, ProjectileType.Torpedo, new Vector3(0, 1.5f, 0)),
        ]);

    private static IEnumerable<SceneItem> Launcher(SpecialType power, ProjectileType projectile, Vector3 position)
    {
        var mount = new SceneObject($"{power} Launcher") { LocalPosition = position };
        // The slot goes on the tank while its gun sits on the mount, so both must be returned; the
        // mount's transform is the point the gun fires from.
        var slot = new SpecialFireable
        {
            SpecialPowerType = power,
            ProjectileType = projectile,
            Guns = [mount.Add(new Gun { FirePositions = [mount.Transform] })],
            useDamageRadius = true,
        };
        return [slot, mount];
    }
}
