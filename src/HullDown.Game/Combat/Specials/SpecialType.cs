namespace HullDown.Combat;

/// <summary>A special power. Its stock is saved under the name of its value.</summary>
public enum SpecialType
{
    Repair,
    Torpedo,
    Missile,
    Airstrike,
    Flamethrower,
}
