namespace HullDown.Content.Tables;

/// <summary>One sector of the prize wheel.</summary>
public sealed class SectorRow : IChecked
{
    public required PrizeKind Kind { get; init; }

    [Within(1, 1_000_000)]
    public int Amount { get; init; } = 1;

    /// <summary>Its chance, against the weights of the others.</summary>
    [Within(1, 1000)]
    public required int Weight { get; init; }

    /// <summary>Painted to stand out.</summary>
    public bool Jackpot { get; init; }

    public void Check(Faults faults) => faults.Require(Kind != PrizeKind.Tank, "kind", "cannot be Tank on the wheel");
}
