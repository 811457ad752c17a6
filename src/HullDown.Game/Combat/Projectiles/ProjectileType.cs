namespace HullDown.Combat;

/// <summary>What a weapon slot fires.</summary>
public enum ProjectileType
{
    None,
    Cannons,
    SmallCannons,
    FlakCannon,
    Torpedo,
    HomingMissile,
    MachineGun,
    Flamethrower,
}
