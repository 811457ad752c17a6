/*
 * Writes the price that ShownTankLabel hands over, whenever the carousel's tank changes.
 */
using OstmereGames.Utility;

namespace HullDown.Garage;

/// <summary>Shows the shown tank's price in one currency.</summary>
public sealed class ItemPriceUI : ShownTankLabel
{
    public CurrencyType Currency;
    public Text? CurrencyText;

    /// <summary>
    /// PriceIn takes anything but SoftCurrency as gold, so an undefined currency must be caught
    /// here to read 0.
    /// </summary>
    public string GetCurrency(PlayerShipData shipData) => Enum.IsDefined(Currency) ? UtilityFunctions.ConvertToMoney(shipData.PriceIn(Currency)) : "0";

    protected override void Show(PlayerShipData shipData) => CurrencyText?.Value = GetCurrency(shipData);
}
