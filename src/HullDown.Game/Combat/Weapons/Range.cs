namespace HullDown.Combat;

/// <summary>The span of a weapon's figure over the upgrade levels, and what a commander adds to it.</summary>
[Serializable]
public sealed class Range
{
    public float CommanderBoost;
    public float Max;
    public float Min;
}
