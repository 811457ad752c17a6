namespace HullDown.Combat;

/// <summary>How far one slot of a tank has been upgraded.</summary>
[Serializable]
public sealed class UpgradeSlotInfo
{
    public int Level;
    public UpgradeSlotType SlotType;
}
