namespace HullDown.Combat;

/// <summary>What a pickup gives.</summary>
public enum PickupType
{
    Repair,
    DamageIncrease,
    Speed,
    Gold,
    Cash,
    Torpedo,
    Missile,
    Airstrike,
    Flamethrower,
}
