using System.Globalization;

namespace HullDown.Garage;

/// <summary>Reads and writes the prices of things that are sold for either currency.</summary>
public static class Prices
{
    /// <summary>A number that is not money, such as a rank or a stat.</summary>
    public static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A price of 0 means not on sale for that currency, and a tank won in the daily rewards is on sale for neither.</summary>
    public static bool IsSoldFor(this PlayerShipData tank, CurrencyType currency) => !tank.DailyRewards && tank.PriceIn(currency) > 0;

    public static int PriceIn(this PlayerShipData tank, CurrencyType currency) =>
        currency == CurrencyType.SoftCurrency ? tank.SoftCurrency : tank.HardCurrency;

    public static int PriceIn(this CommanderDataObject commander, CurrencyType currency) =>
        currency == CurrencyType.SoftCurrency ? commander.SoftCurrency : commander.HardCurrency;
}
