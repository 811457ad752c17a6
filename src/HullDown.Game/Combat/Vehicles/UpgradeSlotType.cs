namespace HullDown.Combat;

/// <summary>What can be upgraded on a tank. Saved games hold these names as they are spelt here.</summary>
public enum UpgradeSlotType
{
    PrimairyGun,
    SecondaryGun,
    Armor,
    Speed,
}
