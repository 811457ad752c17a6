/*
 * Looks the amount up in the account, with 0 for a type that has no entry, and writes it as
 * digits, in the empty colour unless it is above 0.
 */
using System.Globalization;

namespace HullDown.Combat;

/// <summary>Writes the stock of a special power into a label.</summary>
internal static class StockLabels
{
    public static void ShowStock(this Text label, SpecialType type, Colour normal, Colour empty) =>
        label.ShowAmount(Account.Instance.SpecialPowerAmounts.GetValueOrDefault(type), normal, empty);

    public static void ShowAmount(this Text label, int amount, Colour normal, Colour empty)
    {
        label.Value = amount.ToString(CultureInfo.InvariantCulture);
        label.Colour = amount > 0 ? normal : empty;
    }
}
