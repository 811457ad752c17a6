/*
 * Builds a grid with a shop card for each commander in the database, and one compact card for the
 * front page. Each card creates its component first, CommanderUI or CurrentCommanderUI, and the
 * pieces built after it store their texts, images and buttons in that component's fields. Portrait
 * and Bonuses take the common CommanderBase, so both kinds of card share them and differ only in
 * size and in whether the bonuses are named.
 */
using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>The commanders' cards in the shop, and the selected one's on the front page.</summary>
internal static class CommanderCards
{
    private static readonly Vector2 CardSize = new(400, 248);

    /// <summary>
    /// A commander's position in the database's list becomes the index of its card, so the cards
    /// follow that list's order.
    /// </summary>
    public static SceneObject ForSale() =>
        Cells(3, CardSize, 16, Database.Instance.Commanders.Select((_, index) => ShopCard(index)));

    public static SceneObject Current()
    {
        var card = new CurrentCommanderUI();
        // The bonuses go without names here, because a cell 76 wide has room only for the icon and
        // the points.
        return CardButton(
            "Commander",
            card,
            Portrait(card, 104).At(Anchor.Left, 12),
            Caption("Garage/Commander", 13).Tinted(Theme.Amber).At(Anchor.TopLeft, 128, 12),
            Figure("", 19).Aligned(Anchor.Left).Sized(164, 24).Its(out card.Name).At(Anchor.TopLeft, 128, 28),
            Cells(2, new Vector2(76, 26), 4, Bonuses(card, named: false)).At(Anchor.TopLeft, 128, 60));
    }

    private static SceneObject ShopCard(int index)
    {
        var card = new CommanderUI { index = index };
        SceneObject select = Secondary("Shop/Select Button").Its(out card.SelectButton).Filling();

        // The select button makes way for the prices until the commander is bought.
        var owned = new ActivateObjects.ActivateObjectInfo();
        // Only the alpha changes, to 1 when owned and 0 when not; the button's object is not
        // deactivated. The lookup counts on Secondary having given the button a fade group.
        owned.Event.Wire(select.Get<FadeGroup>()!, (fade, isOwned) => fade.Alpha = isOwned ? 1 : 0);
        select.Set<ActivateObjects>(reaction => reaction.Interactable = [owned]);

        SceneObject prices = Row(
            8,
            PriceButton("Buy With Cash", CurrencyType.SoftCurrency).Its(out card.SoftCurrencyButton).Growing(),
            PriceButton("Buy With Gold", CurrencyType.HardCurrency).Its(out card.HardCurrencyButton).Growing());
        SceneObject inCommand = Surface(Plates.Amber, Row(8, Icon(Icons.Tick, 22, Theme.Ink), DarkLabel("Shop/In Command")));

        // The select button, the prices and the "In Command" plate all fill the same strip along
        // the bottom, so they lie over one another and their states decide which is seen.
        return Surface(
            Plates.Card,
            card,
            Portrait(card, 152).At(Anchor.TopLeft, 16, 16),
            Figure("", 23).Aligned(Anchor.Left).Sized(204, 28).Its(out card.Name).At(Anchor.TopLeft, 184, 16),
            Divider(200).At(Anchor.TopLeft, 184, 50),
            Cells(1, new Vector2(200, 24), 4, Bonuses(card, named: true)).At(Anchor.TopLeft, 184, 60),
            Area("Actions", select, prices.Filling(), inCommand.Named("In Command").Blocking().Its(out card.Selected).Filling())
                .Along(Anchor.Bottom, Theme.ButtonHeight, inset: 16).Wide(-32)).Named($"Commander {index}");
    }

    private static SceneObject DarkLabel(string term) => Label(term).Tinted(Theme.Ink).Set<Text>(text => text.Shadow = null);

    private static SceneObject Portrait(CommanderBase card, float size) => Surface(
        Plates.Well,
        Picture(null, 0, 0).Named("Portrait").Filling(3).Its(out card.Avatar),
        Row(3, Icon(Icons.Star, 14, Theme.Gold), Figure("", 16).Its(out card.Rank))
            .Padded(new Insets(6, 2)).On(Plates.Glass).At(Anchor.BottomLeft, 5, 5)).Sized(size, size);

    /// <summary>
    /// Fills the card's fields as a side effect of building the array, an object and a text for
    /// each slot, so it must run once for each card. The field for the automatic gun belongs to the
    /// slot type SecondaryGun.
    /// </summary>
    private static SceneObject[] Bonuses(CommanderBase card, bool named) =>
    [
        card.PrimaryGunObject = Bonus(UpgradeSlotType.PrimairyGun, named, out card.PrimaryGunText),
        card.AutomaticGunObject = Bonus(UpgradeSlotType.SecondaryGun, named, out card.AutomaticGunText),
        card.ArmorObject = Bonus(UpgradeSlotType.Armor, named, out card.ArmorText),
        card.SpeedObject = Bonus(UpgradeSlotType.Speed, named, out card.Speed),
    ];

    /// <summary>
    /// Without a name the middle child is null, so Row has to go on accepting null among its
    /// children.
    /// </summary>
    private static SceneObject Bonus(UpgradeSlotType slot, bool named, out Text points) => Row(
        8,
        Icon(Icons.Of(slot), 22),
        named ? Label($"Garage/{slot}", 17).Tinted(Theme.Muted).Aligned(Anchor.Left).Growing() : null,
        Figure("", 19).Tinted(Theme.Friendly).Its(out points)).Aligned(Anchor.Left);
}
