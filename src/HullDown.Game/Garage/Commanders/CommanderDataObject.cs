namespace HullDown.Garage;

/// <summary>A commander, who adds a bonus to each stat of the player's tank. A price of 0 means not on sale.</summary>
public sealed class CommanderDataObject : Asset
{
    public Sprite? Avatar;

    /// <summary>Shown while the commander is locked.</summary>
    public Sprite? AvatarBW;

    public int Rank;
    public bool Locked = true;
    public int SoftCurrency;
    public int HardCurrency;
    public float PrimaryGun;
    public float AutomaticGun;
    public float Armor;
    public float Speed;

    /// <summary>A bonus as the garage shows it, on the scale of the stat bars.</summary>
    public float PointsFor(UpgradeSlotType upgradeSlot) => GetCommanderValue(upgradeSlot) * 5;

    public float GetCommanderValue(UpgradeSlotType upgradeSlot) => upgradeSlot switch
    {
        UpgradeSlotType.PrimairyGun => PrimaryGun,
        UpgradeSlotType.SecondaryGun => AutomaticGun,
        UpgradeSlotType.Armor => Armor,
        UpgradeSlotType.Speed => Speed,
        _ => 0,
    };
}
