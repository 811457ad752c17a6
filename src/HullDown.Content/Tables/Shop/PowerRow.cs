namespace HullDown.Content.Tables;

/// <summary>What a special power costs: one for cash, a crate for gold.</summary>
public sealed class PowerRow
{
    public required SpecialType Power { get; init; }
    [Within(1)] public required int Cash { get; init; }
    [Within(1)] public required int CrateGold { get; init; }
}
