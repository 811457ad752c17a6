/*
 * Builds two notes in a common frame, Note, which returns them hidden and passes out the close
 * button. They differ in who runs them. The unlock note is handed with its buttons to
 * UnlockMessageLayout and UnlockMessageManager, which get the carousel and the tanks. The supply
 * note is handed to the garage as its AdOffer, and its buttons are wired here.
 */
using OstmereGames.Garage;
using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>The two notes that may stand at the sides of the front page. Neither gets in the way of anything else.</summary>
internal static class Offers
{
    private const float TextWidth = 260;

    /// <summary>Points out a locked tank that the player can afford.</summary>
    public static SceneObject Unlock(Showroom showroom)
    {
        SceneObject note = Note(
            "Garage/Unlock Offer",
            Paragraph("", TextWidth, 17).Named("Message").Its(out Text message),
            Secondary("Garage/Later Button", textSize: 19).Its(out UIButton later),
            Primary("Garage/Show Me Button", textSize: 19).Its(out UIButton show),
            out UIButton close);
        var layout = new UnlockMessageLayout
        {
            tab = note,
            text_description = message,
            bt_cancel = later,
            bt_checkout = show,
            bt_close = close,
        };
        var manager = new UnlockMessageManager
        {
            garageMenu = showroom.Carousel,
            shopItems = showroom.Tanks,
            messageTab = layout,
        };
        // The note starts hidden, so the layout and the manager sit beside it in an outer column
        // that is not hidden with it.
        return Column(0, layout, manager, note).Named("Unlock");
    }

    /// <summary>Points out the shop's packs, on the visits that the garage chooses.</summary>
    public static SceneObject Supplies(GarageMenu garage, UISwitchMenu shop)
    {
        SceneObject note = Note(
            "Garage/Supply Offer",
            Paragraph("Garage/Supply Message", TextWidth, 17),
            Secondary("Garage/Later Button", textSize: 19).Its(out UIButton later),
            Primary("Garage/Show Me Button", textSize: 19).Its(out UIButton show).Opens(Menus.Shop),
            out UIButton close);
        // Opens brings up the shop, and this adds the choice of its packs tab.
        show.onClick.Wire(shop, pages => pages.SetSelection(ShopPage.PacksTab));
        // "Show Me" is among them, so the note is put away on the way to the shop and not only
        // when it is declined.
        foreach (UIButton button in new[] { later, show, close })
            button.onClick.Wire(note, shown => shown.Active = false);
        // Stores the note for the garage and returns the same object for the page's layout.
        return garage.AdOffer = note;
    }

    /// <summary>
    /// The two answers and the gap between them fill the text's width exactly: 126 + 8 + 126 = 260.
    /// A change to TextWidth needs new button widths.
    /// </summary>
    private static SceneObject Note(
        string titleTerm, SceneObject message, SceneObject no, SceneObject yes, out UIButton close) => Panel(
        new FadeGroup(),
        new FadeIn(),
        Title(titleTerm, 20).Tinted(Theme.Amber).Aligned(Anchor.Left).Wide(TextWidth),
        message.Aligned(Anchor.Left),
        Row(8, no.Sized(126, 38), yes.Sized(126, 38)),
        IconButton("Close", Icons.Close, 28).Its(out close).At(Anchor.TopRight, 18, 17))
        .Named(Labels.NameFrom(titleTerm, "")).Padded(20).Set<LayoutGroup>(column => column.Gap = 12).Hidden();
}
