namespace HullDown.Garage;

/// <summary>Shows the shown tank's price in one currency.</summary>
public sealed class ItemPriceUI : ShownTankLabel
{
    public CurrencyType Currency;
    public Text? CurrencyText;

    public string GetCurrency(PlayerShipData shipData) => Enum.IsDefined(Currency) ? Prices.Caption(shipData.PriceIn(Currency), Currency) : "0";

    protected override void Show(PlayerShipData shipData) => CurrencyText?.Value = GetCurrency(shipData);
}
