/*
 * Builds a card for each row of the power table, with the stock and two offers. One and Crate both
 * go through Offer, which puts a PurchaseSpecialPower on a price button, so they differ only in
 * name, amount, price and currency. Stock, One and Crate each return a complete piece with its
 * component attached, and so can be used outside a card too.
 */
using HullDown.Content.Tables;

namespace HullDown.Content.Screens;

/// <summary>The shop's page of special powers: one for cash, or a crate of them for gold.</summary>
internal static class PowerCards
{
    private const float Width = 232;
    /// <summary>
    /// Leaves out the card's side padding of 20 on the left and right, so 232 − 40 = 192. It must
    /// change together with the padding set in Card.
    /// </summary>
    private const float InnerWidth = Width - 40;

    public static SceneObject Build() => Row(16, PowerTable.Current.Powers.Select(Card));

    public static SceneObject Stock(SpecialType power, float size) =>
        Figure("0", size).Named("Stock").Its(out Text stock).With(new SpecialPowerNotification
        {
            SpecialType = power,
            NotificationText = stock,
            NormalColor = Theme.Paper,
            EmptyColor = Theme.Danger,
        });

    public static SceneObject One(PowerRow row) => Offer("Buy One", row.Power, 1, row.Cash, CurrencyType.SoftCurrency);

    public static SceneObject Crate(PowerRow row) =>
        Offer("Buy Crate", row.Power, PowerTable.Current.CrateSize, row.CrateGold, CurrencyType.HardCurrency);

    /// <summary>
    /// The key cap shows the power's enum value plus one, so the power with value 0 is marked 1.
    /// Reordering the enum would renumber the caps.
    /// </summary>
    private static SceneObject Card(PowerRow row) => Panel(
        Title($"Shop/{row.Power}", 22).Wide(InnerWidth).Tall(32),
        Surface(
            Plates.Well,
            Picture(Plates.Glow, 190, 150).Tinted(Theme.Amber.WithAlpha(0.35f)),
            Icon(Icons.Of(row.Power), 104, Theme.Amber),
            KeyCap($"{(int)row.Power + 1}", 22).At(Anchor.TopRight, 8, 8)).Sized(InnerWidth, 150),
        Paragraph($"Shop/{row.Power} Description", InnerWidth, 17).Tall(72),
        Row(10, Caption("Shop/In Stock"), Stock(row.Power, 28)),
        One(row),
        Crate(row))
        .Named($"{row.Power} Card").Padded(new Insets(20, 24));

    /// <summary>
    /// PriceButton hands out its text, which goes to the purchase component along with the price as
    /// a number, so nothing here writes the price on the button.
    /// </summary>
    private static SceneObject Offer(string name, SpecialType power, int amount, int price, CurrencyType currency) =>
        PriceButton(name, currency).Its(out Text caption).Wide(InnerWidth).With(
            Figure($"×{amount}", 22).At(Anchor.Left, 16),
            new PurchaseSpecialPower
            {
                SpecialType = power,
                PowerUpAmount = amount,
                Price = price,
                currencyType = currency,
                PriceText = caption,
            });
}
