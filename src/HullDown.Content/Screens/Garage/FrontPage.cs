/*
 * Lays out the front page around the showroom's GarageMenu. Some pieces are stored in that menu's
 * fields, such as the step and price buttons, while others hold a reference to it and read the
 * shown tank themselves. Pieces that depend on whether the tank is locked are wired to the menu's
 * events through While. ToBattle and ForSale share the bottom right corner and follow opposite
 * events, ItemUnlocked and Itemlocked. The shop's pager is passed in, so that the commander card
 * and the supply offer can choose a tab.
 */
using HullDown.Content.Sounds;
using OstmereGames.Garage;
using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>The garage's front page: the shown tank's name and stats, and the ways to everything else.</summary>
public static class FrontPage
{
    private const float BlockWidth = 300;
    private const float BlockHeight = 128;

    public static SceneObject Build(Showroom showroom, UISwitchMenu shop, SceneObject liveTiles)
    {
        GarageMenu garage = showroom.Carousel;
        // Opening the shop at a certain tab takes two steps: Opens for the menu and SetSelection
        // for the tab. The commander card does both, the shop tile only the first. The offers are
        // set 128 + 40 = 168 from the bottom, to stand above the blocks in the corners.
        return Menu(
            Menus.Front,
            Wash(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.8f)).Along(Anchor.Bottom, 240).Wide(128),
            Header(Logo.Compact(56)).With(
                Row(
                    8,
                    IconButton("Help Button", Icons.Help, 44).ShowsHelp().With(new KeyBinding { Keys = [Key.F1] }),
                    IconButton("Settings Button", Icons.Gear, 44).OpensOver(Menus.Settings))
                .At(Anchor.Right, Purse.Width + 40, 2)),
            NamePlate(garage).At(Anchor.Top, 0, Theme.HeaderHeight + 12),
            Column(
                12,
                Tile("Garage/Upgrades Button", Icons.Upgrade).Opens(Menus.Upgrades).While(garage.ItemUnlocked),
                Tile("Garage/Shop Button", Icons.Shop).Opens(Menus.Shop))
                .At(Anchor.TopLeft, Theme.Margin, Theme.HeaderHeight + 24),
            liveTiles.At(Anchor.TopRight, Theme.Margin, Theme.HeaderHeight + 24),
            CommanderCards.Current().Opens(Menus.Shop).Does(shop, pages => pages.SetSelection(ShopPage.CommandersTab))
                .Sized(BlockWidth, BlockHeight).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
            Cells(2, new Vector2(292, 60), 8, Enum.GetValues<UpgradeSlotType>().Select(slot => Stat(garage, slot)))
                .Named("Stats").At(Anchor.Bottom, 0, Theme.Margin),
            Area("Actions", ToBattle(garage), ForSale(garage))
                .Sized(BlockWidth, BlockHeight).At(Anchor.BottomRight, Theme.Margin, Theme.Margin),
            Offers.Supplies(garage, shop).At(Anchor.BottomLeft, Theme.Margin, BlockHeight + 40),
            Offers.Unlock(showroom).At(Anchor.BottomRight, Theme.Margin, BlockHeight + 40));
    }

    /// <summary>
    /// Also gives the carousel its previous and next buttons, which GarageMenu gets from here. The
    /// name and the flag start empty and are handed to CurrentShipUI, while the padlock follows
    /// Itemlocked.
    /// </summary>
    private static SceneObject NamePlate(GarageMenu garage)
    {
        SceneObject title = Row(
            14,
            Surface(Plates.Well, Picture(null, 0, 0).Filling(2).Its(out Image nation)).Sized(43, 30),
            Title("", 30).Named("Tank Name").Its(out Text name),
            Icon(Icons.Lock, 26, Theme.Amber).While(garage.Itemlocked));
        SceneObject plate = Row(
            8,
            Step("Previous Tank", Icons.Left, Key.A, Key.Left).Its(out garage.PreviousButton),
            Column(4, title, Row(5, new CarouselPips { Garage = garage })).On(Plates.Glass).Sized(488, 56),
            Step("Next Tank", Icons.Right, Key.D, Key.Right).Its(out garage.NextButton));
        return plate.Named("Name Plate").With(new CurrentShipUI { GarageMenu = garage, NameTexts = [name], Flags = [nation] });
    }

    /// <summary>
    /// Hotkey comes first, and then the binding's list of keys is replaced as a whole. The letter
    /// must therefore be repeated beside the arrow, or it would drop out of the list.
    /// </summary>
    private static SceneObject Step(string name, Sprite icon, Key letter, Key arrow) => IconButton(name, icon, 56)
        .Sounding(InterfaceSounds.Whoosh)
        .Hotkey(letter)
        .Set<KeyBinding>(binding => binding.Keys = [letter, arrow]);

    private static SceneObject Stat(GarageMenu garage, UpgradeSlotType slot)
    {
        SceneObject card = CardButton($"{slot} Stat", StatReadout.Build(garage, slot, 264, out ShipStatsUI stat));
        // The readout is an argument of the card, so its component exists before the card's button
        // does and can be given that button only now.
        stat.Button = card.Get<UIButton>();
        return card;
    }

    private static SceneObject ToBattle(GarageMenu garage) => Column(
        8,
        Secondary("Garage/Endless Button", Icons.Endless).With(new PlayEndless()),
        Primary("Garage/Missions Button", Icons.Play, 30).Opens(GarageMenu.MissionsMenu).Hotkey(Key.Enter).Tall(72))
        .Stretched().Filling().While(garage.ItemUnlocked);

    private static SceneObject ForSale(GarageMenu garage)
    {
        SceneObject prices = Column(
            6,
            Caption("Garage/Buy Tank").Tinted(Theme.Amber),
            PriceButton("Buy With Cash", CurrencyType.SoftCurrency).Tall(40).Its(out garage.SoftCurrencyButton),
            PriceButton("Buy With Gold", CurrencyType.HardCurrency).Tall(40).Its(out garage.HardCurrencyButton))
            .Stretched().Padded(new Insets(10, 0)).On(Plates.Glass);
        // The prices and the reward note fill the same area, so DailyRewards switches them in
        // opposite senses: true hides the prices and shows the note. The prices are wired by hand
        // because While shows a piece on true and starts it hidden.
        garage.DailyRewards.Wire(prices, (buttons, isReward) => buttons.Active = !isReward);
        SceneObject reward = Row(12, Icon(Icons.Calendar, 56, Theme.Amber), Paragraph("", 190).Its(out garage.DailyRewardText));

        // The whole area follows Itemlocked as well, so neither the prices nor the reward show for
        // a tank that is not locked.
        return Area("For Sale", prices.Filling(), reward.On(Plates.Glass).Filling().While(garage.DailyRewards))
            .Filling().While(garage.Itemlocked);
    }

    /// <summary>
    /// Makes a piece active exactly as the event reports, and hands it back hidden. Until the event
    /// is raised with true the piece stays out of sight, so two pieces on opposite events do not
    /// both show at the start.
    /// </summary>
    private static SceneObject While(this SceneObject piece, WiredEvent<bool> state)
    {
        state.Wire(piece, (shown, value) => shown.Active = value);
        return piece.Hidden();
    }
}
