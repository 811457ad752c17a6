namespace HullDown.Combat;

/// <summary>Multipliers for one weapon slot of a player's tank. Only the damage is applied.</summary>
public sealed class GunSlotTypeModifier
{
    public SlotType SlotType;
    public float Damage = 1;
    public float Range = 1;
    public float FireRate = 1;
}
