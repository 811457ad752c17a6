namespace HullDown.Content.Tables;

/// <summary>The reward of one day of a calendar.</summary>
public sealed class DayRow : IChecked
{
    public required PrizeKind Kind { get; init; }

    [Within(1, 1_000_000)]
    public int Amount { get; init; } = 1;

    /// <summary>For a chest of random size: the amount stays below this.</summary>
    [Within(1, 1_000_000)]
    public int? Below { get; init; }

    public void Check(Faults faults)
    {
        faults.Require(Kind is PrizeKind.Cash or PrizeKind.Gold or PrizeKind.Tank, "kind", "must be Cash, Gold or Tank");
        faults.Require(Below is null || Below > Amount, "below", "must be more than the amount");
    }
}
