namespace HullDown.Content.Tables;

/// <summary>How the twenty upgrade prices of a tank follow from the price of its first.</summary>
public sealed class UpgradePricing : IChecked
{
    private const int CashRounding = 10;

    /// <summary>For the main gun, the automatic gun, the armour and the speed.</summary>
    [Within(0.01f)] public required float[] SlotFactors { get; init; }

    [Within(0.01f)] public required float[] LevelFactors { get; init; }

    /// <summary>The first level that is paid in gold.</summary>
    [Within(1)] public required int FirstGoldLevel { get; init; }

    [Within(1)] public required float CashPerGold { get; init; }

    public PlayerShipData.UpgradeInfo[] PricesFrom(int firstPrice) =>
    [
        .. Enum.GetValues<UpgradeSlotType>().Select(slot => new PlayerShipData.UpgradeInfo
        {
            UpgradeSlot = slot,
            UpgradeCurrencys =
                [.. LevelFactors.Select((factor, i) => Price(i + 1, firstPrice * SlotFactors[(int)slot] * factor))],
        }),
    ];

    public void Check(Faults faults)
    {
        faults.Require(SlotFactors.Length == Enum.GetValues<UpgradeSlotType>().Length, "slotFactors", "needs one for each slot");
        faults.Require(LevelFactors.Length == Account.MaxUpgradeLevel, "levelFactors", "needs one for each level");
    }

    private PlayerShipData.UpgradeCurrency Price(int level, float cash) => level >= FirstGoldLevel
        ? new() { CurrencyType = CurrencyType.HardCurrency, Currency = (int)MathF.Ceiling(cash / CashPerGold) }
        : new() { CurrencyType = CurrencyType.SoftCurrency, Currency = Scalar.RoundToInt(cash / CashRounding) * CashRounding };
}
