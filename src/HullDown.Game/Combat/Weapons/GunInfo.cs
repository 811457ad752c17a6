namespace HullDown.Combat;

/// <summary>The spans within which a gun's values may lie.</summary>
public sealed class GunInfo
{
    public Range Damage = new();
    public Range Range = new();
    public Range FireRate = new();
}
