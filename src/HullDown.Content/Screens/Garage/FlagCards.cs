/*
 * Builds the flag page around one FlagShop, which is created first so that the pieces can store
 * their images, texts and buttons in its fields. The tabs, the paging buttons and the flags call
 * back into it through Does. The grid has a fixed number of slots, and a card knows only its slot
 * number, not which flag it shows.
 */
using OstmereGames.UI;
using OstmereGames.Utility;

namespace HullDown.Content.Screens;

/// <summary>The shop's page of flags: the one being flown on the left, pages of the others on the right.</summary>
internal static class FlagCards
{
    private const int Columns = 4;
    private const int Slots = 8;
    private const float Gap = 12;

    private static readonly Vector2 Cell = new(196, 176);

    public static SceneObject Build()
    {
        // The array must exist before the slots are built, since each slot writes its picture into
        // its own element.
        var shop = new FlagShop { Icons = new Image[Slots] };
        SceneObject flown = Panel(
            Title("Shop/Your Flag", 26),
            Surface(Plates.Well, Picture(null, 0, 0).Filling(4).Its(out shop.CurrentFlagImage)).Sized(272, 184),
            Paragraph("Shop/Flag Hint", 272, 18).Tinted(Theme.Muted));
        SceneObject categories = Choice(
            out _,
            Tab("Shop/National Tab").Does(shop, flags => flags.ShowNational()),
            Tab("Shop/Special Tab").Does(shop, flags => flags.ShowSpecial()));
        SceneObject paging = Row(
            8,
            IconButton("Previous Flags", Icons.Left, 44).Does(shop, flags => flags.Previous()).Its(out shop.PreviousButton),
            Figure("", 24).Named("Page").Wide(72).Its(out shop.TextPageCount),
            IconButton("Next Flags", Icons.Right, 44).Does(shop, flags => flags.Next()).Its(out shop.NextButton));
        // The gap is added to each cell and taken off once, because none follows the last: 4 ×
        // (196 + 12) − 12 = 820 wide and 2 × (176 + 12) − 12 = 364 tall. Slots / Columns is a
        // whole-number division, so Slots must stay a multiple of Columns.
        SceneObject slots = Cells(Columns, Cell, Gap, Enumerable.Range(0, Slots).Select(slot => Slot(shop, slot)))
            .Aligned(Anchor.TopLeft)
            .Sized(Columns * (Cell.X + Gap) - Gap, Slots / Columns * (Cell.Y + Gap) - Gap);

        return Row(16, shop, flown, Panel(Row(0, categories, Spacer().Growing(), paging), slots).Stretched()).Stretched();
    }

    /// <summary>
    /// Carries both a price and an "Owned" mark at its foot. The price is the same for each slot,
    /// and a press passes the slot number, 0 to 7, to Purchase.
    /// </summary>
    private static SceneObject Slot(FlagShop shop, int slot) => CardButton(
        $"Flag {slot}",
        Surface(Plates.Well).Sized(172, 116).At(Anchor.Top, 0, 12),
        Picture(null, 165, 110).At(Anchor.Top, 0, 15).Its(out shop.Icons[slot]),
        PriceTag(CurrencyType.HardCurrency, out _, 22).Saying(UtilityFunctions.ConvertToMoney(FlagShop.PriceInGold))
            .Named("Purchase").At(Anchor.Bottom, 0, 12),
        Row(6, Icon(Icons.Tick, 18, Theme.Cash), Label("Shop/Owned", 19)).Named("Owned").At(Anchor.Bottom, 0, 13))
        .Does(shop, flags => flags.Purchase(slot));
}
