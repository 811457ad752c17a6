namespace HullDown.Combat;

/// <summary>The saved state of one tank.</summary>
[Serializable]
public sealed class ShipStats
{
    public List<UpgradeSlotInfo> Upgrades = [];
    public bool Unlocked;

    public UpgradeSlotInfo? GetUpgrade(UpgradeSlotType slotType) => Upgrades?.Find(upgrade => upgrade?.SlotType == slotType);
}
