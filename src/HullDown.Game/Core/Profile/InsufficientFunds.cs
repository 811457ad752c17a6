namespace HullDown.Core;

/// <summary>The message for a purchase that the player cannot afford.</summary>
internal static class InsufficientFunds
{
    public static void Show(CurrencyType currency, string shopMenu) => Log.Info($"Not enough {currency} for {shopMenu}");
}
