/*
 * Holds the daily rewards and the wheel, read on the first use of Current and then kept. Each row
 * has already passed its own Check when the table's Check runs, so that one judges only the lists
 * as wholes: their lengths, their last entries and the fixed size of the cards.
 */
namespace HullDown.Content.Tables;

/// <summary>Rewards.json: both daily calendars, and the wheel.</summary>
public sealed class RewardTable : IChecked
{
    public const string DailyTank = nameof(TankType.German_PanzerIV);

    /// <summary>What the screens have room for.</summary>
    private const int CardCount = 7, FewestSectors = 6, MostSectors = 12;

    /// <summary>
    /// Lazy also keeps a failure: if the load throws, later uses of Current throw the same
    /// exception again.
    /// </summary>
    private static readonly Lazy<RewardTable> Loaded = new(() => Table.Load<RewardTable>("Tables/Live/Rewards.json"));

    public static RewardTable Current => Loaded.Value;

    public required DayRow[] Chests { get; init; }

    /// <summary>What later rows of chests are drawn from.</summary>
    public required DayRow[] RandomChests { get; init; }

    public required DayRow[] Cards { get; init; }

    /// <summary>Clockwise.</summary>
    public required SectorRow[] Wheel { get; init; }

    public void Check(Faults faults)
    {
        // The pattern fails on an empty list as well, so no separate length rule is needed.
        faults.Require(Chests is [.., { Kind: PrizeKind.Tank }], "chests", "must end with the tank");
        faults.Require(RandomChests.Length > 0, "randomChests", "must not be empty");
        faults.Require(Cards is [.., { Kind: PrizeKind.Tank }], "cards", "must end with the tank");
        faults.Require(Cards.Length == CardCount, "cards", $"must hold {CardCount} days");
        faults.Require(Cards.All(card => card.Below is null), "cards", "cannot be of random size");
        faults.Require(
            Wheel.Length is >= FewestSectors and <= MostSectors, "wheel", $"must hold {FewestSectors} to {MostSectors} sectors");
    }
}
