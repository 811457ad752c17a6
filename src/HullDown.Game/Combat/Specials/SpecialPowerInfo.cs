namespace HullDown.Combat;

/// <summary>An amount of one special power.</summary>
public sealed class SpecialPowerInfo
{
    public SpecialType SpecialType;
    public int Ammount;
}
