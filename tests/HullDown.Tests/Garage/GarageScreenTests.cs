/*
 * Plays the garage as a user would, with clicks, keys and drags on named controls, and checks the
 * account, the carousel and the visible texts. Most tests start with InGarage, which sets the
 * balances before the menus open. Those about saving call Restart and read the state again in the
 * second game. The static helpers look through singletons, so they describe whichever game is
 * current, and a value needed across a restart has to be copied first.
 */
using HullDown.Content.Screens;
using OstmereGames.Garage;
using OstmereGames.UI;

namespace HullDown.Tests.Garage;

public sealed class GarageScreenTests
{
    /// <summary>
    /// Looked up on each use, because a restart or another visit to the menus can replace the menu.
    /// </summary>
    private static GarageMenu Carousel => (GarageMenu)GarageMenu.GetInstance(GarageMenu.ShopID)!;

    private static GaragePlayer Tank => Carousel.CurrentItem!;

    private static (int Cash, int Gold) Balances => (Account.Instance.SoftCurrency, Account.Instance.HardCurrency);

    [Fact]
    public void Everything_bought_with_the_mouse_is_there_after_a_restart()
    {
        using var first = InGarage(cash: 50_000, gold: 500);
        first.Click("Next Tank");
        first.Click("Actions/Buy With Cash");
        first.Click("Armor Stat");
        first.Click("Armor Upgrade/Buy");
        first.Click("Upgrades/Back");
        first.Click("Main/Commander");
        first.Click("Commander 1/Buy With Gold");
        first.Click("Commander 1/Select Button");
        first.Click("Powers Tab");
        first.Click("Missile Card/Buy One");
        first.Click("Missile Card/Buy Crate");
        first.Click("Flags Tab");
        first.Click("Next Flags");
        // Names count from 0, as with Commander 1 and Commanders[1]. Flag 1 on the second page is
        // element 9 of the national flags, which means eight to a page.
        first.Click("Flag 1");
        (int Cash, int Gold) left = Balances;

        using var game = first.Restart().InMenus();

        // The left side was copied before the restart; Balances now reads the second game's
        // account.
        Assert.Equal(left, Balances);
        // Guards against an empty success: both currencies must really have been spent.
        Assert.True(left is { Cash: < 50_000, Gold: < 500 });
        Assert.Equal((1, true, 1), (Carousel.CurrentItemIndex, Tank.IsOwned, Tank.UpgradeLevel(UpgradeSlotType.Armor)));
        Assert.Contains(Database.Instance.Commanders[1].Name, game.VisibleTexts());
        // One bought singly and a crate of five.
        Assert.Equal(6, Account.Instance.SpecialPowerAmounts[SpecialType.Missile]);
        Assert.Equal(
            Database.Instance.Flags.Where(flag => flag.FlagCat == FlagCategory.National).ElementAt(9).ID,
            Account.Instance.CurrentFlag);
    }

    /// <summary>The saved stock, and the stock after a crate of five: the crate fills a stock only up to the largest integer.</summary>
    [Theory]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(int.MaxValue - 3, int.MaxValue)]
    [InlineData(int.MaxValue - 5, int.MaxValue)]
    public void A_crate_tops_up_a_nearly_full_saved_stock_to_the_largest_integer(int saved, int stock)
    {
        using var first = new TestGame();
        // Stored under the special's enum name before the menus open. With three below the
        // maximum, a plain addition of five would overflow by two; with five below it just fits.
        SecurePlayerPrefs.SetInt(nameof(SpecialType.Missile), saved);
        Account.Instance.HardCurrency = 500;
        first.InMenus();
        first.Click("Shop Button");
        first.Click("Powers Tab");
        first.Click("Missile Card/Buy Crate");
        Assert.Equal($"{stock}", first.TextOf("Missile Card/Stock"));

        using var game = first.Restart();
        Assert.Equal(stock, Account.Instance.SpecialPowerAmounts[SpecialType.Missile]);
    }

    [Fact]
    public void A_locked_tank_can_be_neither_driven_nor_upgraded_and_is_only_sold_at_a_real_price()
    {
        using var game = InGarage();
        Assert.False(game.IsShown("Unlock Offer"));

        foreach (GaragePlayer tank in Carousel.Items.Skip(1))
        {
            // Each press moves the carousel on by one, keeping it in step with the loop, which
            // skips the first tank.
            game.Tap(Key.Right);
            game.Click("Speed Stat");
            game.Tap(Key.Enter);
            PlayerShipData data = tank.PlayerShipData!;

            // Neither the stat nor Enter may leave the front menu while the tank is locked.
            Assert.Equal(Menus.Front, MenuManager.Instance!.currentMenu?.Id);
            Assert.DoesNotContain(["Missions Button", "Endless Button", "Upgrades Button"], game.IsShown);
            // The balance is 0, so a purchase button depends on the price and not on what the
            // player can afford.
            Assert.Equal(!data.DailyRewards && data.SoftCurrency > 0, game.CanClick("Buy With Cash"));
            Assert.Equal(!data.DailyRewards && data.HardCurrency > 0, game.CanClick("Buy With Gold"));
            Assert.Empty(game.OverflowingTexts());
        }

        game.InMenus();
        // Opening the menus again returns to the first tank, not to the locked one looked at last.
        Assert.Equal(0, Carousel.CurrentItemIndex);
    }

    /// <summary>
    /// The rows cover an upgrade, another tank and a commander that has to be selected after
    /// buying.
    /// </summary>
    [Theory]
    [InlineData("Upgrades Button", "Armor Upgrade/Buy")]
    [InlineData("Next Tank", "Actions/Buy With Cash")]
    [InlineData("Main/Commander", "Commander 3/Buy With Cash", "Commander 3/Select Button")]
    public void A_purchase_that_adds_armour_is_felt_in_the_next_battle(params string[] clicks)
    {
        Assert.True(HealthAfter(clicks) > HealthAfter([]));

        static float HealthAfter(string[] clicks)
        {
            using var game = InGarage(cash: 50_000);
            Array.ForEach(clicks, game.Click);
            // The tank is taken from the account, so a newly bought one is driven if the purchase
            // made it current.
            game.EnterBattle(new BattleSetup { Tank = Database.Instance.Tanks[Account.Instance.CurrentShipIndex].TankType });
            return game.Player.Get<Health>()!.CurrentHealth;
        }
    }

    [Fact]
    public void Upgrading_to_the_top_level_charges_each_price_and_then_stops()
    {
        using var game = InGarage(cash: 10_000, gold: 100);
        PlayerShipData.UpgradeCurrency[] prices =
            Tank.PlayerShipData!.UpgradeItems.Single(item => item.UpgradeSlot == UpgradeSlotType.SecondaryGun).UpgradeCurrencys;
        game.Click("Upgrades Button");
        game.Click("SecondaryGun Upgrade");

        // Runs one click more than there are levels; the extra one must cost nothing.
        for (int click = 0; click <= Account.MaxUpgradeLevel; click++)
            game.Click("SecondaryGun Upgrade/Buy");

        // Each currency is summed separately from the tank's own price list, so the check follows
        // changes in prices.
        Assert.Equal((10_000 - Total(CurrencyType.SoftCurrency), 100 - Total(CurrencyType.HardCurrency)), Balances);
        Assert.Equal("Full", game.TextOf("SecondaryGun Upgrade/Buy"));

        int Total(CurrencyType currency) => prices.Where(price => price.CurrencyType == currency).Sum(price => price.Currency);
    }

    [Theory]
    [InlineData(UpgradeSlotType.Armor)]
    [InlineData(UpgradeSlotType.Speed)]
    public void The_preview_of_an_upgrade_ends_where_its_purchase_fills_the_bar(UpgradeSlotType slot)
    {
        using var game = InGarage(cash: 50_000, gold: 500);
        game.Click("Upgrades Button");
        game.Click($"{slot} Upgrade");
        game.Run(1);
        ShipStatsUI bar = Stage.FindAll<UpgradeItemUI>().Single(row => row.SlotType == slot).ShipStatsUI!;
        // Read before buying, because the purchase changes the bar. The second of running before
        // it lets the fill settle.
        float preview = bar.LevelSliderUpgrade.FillAmount;
        Assert.True(preview > bar.LevelSliderCurrent.FillAmount);

        game.Click($"{slot} Upgrade/Buy");
        game.Run(1);

        Assert.Equal(preview, bar.LevelSliderCurrent.FillAmount, 0.001f);
    }

    [Fact]
    public void Lacking_gold_leads_to_the_packs_and_escape_leads_back()
    {
        using var game = InGarage();
        game.Click("Next Tank");

        // There is no gold, so this click asks a question instead of buying, and "Yes" opens the
        // packs.
        game.Click("Actions/Buy With Gold");
        game.Click("Yes");
        game.Settle();
        Assert.True(game.IsShown("Shop/Packs"));
        // The carousel behind the shop must not take clicks; after Escape, Previous Tank works
        // again.
        Assert.False(game.CanClick("Next Tank"));

        game.Tap(Key.Escape);
        game.Click("Previous Tank");
        Assert.Equal(0, Carousel.CurrentItemIndex);
    }

    [Fact]
    public void The_dearest_affordable_tank_is_offered_once_a_visit_and_supplies_on_the_third()
    {
        using var game = InGarage(cash: 7000);
        GaragePlayer dearest = Carousel.Items.Where(tank => tank.PlayerShipData!.SoftCurrency <= 7000)
            .MaxBy(tank => tank.PlayerShipData!.SoftCurrency)!;

        game.Click("Unlock Offer/Show Me Button");
        // Dearer tanks become affordable here, so a second offer would appear if it were not
        // limited to one a visit.
        Account.Instance.SoftCurrency = 1_000_000;
        game.Settle();

        Assert.Same(dearest, Tank);
        Assert.False(game.IsShown("Unlock Offer"));
        // Each InMenus call is another visit. InGarage made the first, so this is the second and
        // the next line the third; swapping the lines would break the count.
        Assert.False(game.InMenus().IsShown("Supply Offer"));
        Assert.True(game.InMenus().IsShown("Supply Offer"));
    }

    [Fact]
    public void A_drag_to_the_right_turns_the_tanks_near_side_to_the_right_and_leaves_the_camera()
    {
        using var game = InGarage();
        // Remembers the near point in the tank's own space, so that it can be followed as the tank
        // turns.
        Vector3 nearSide = Tank.Transform.InverseTransformPoint(Vector3.Back);

        game.Drag(Screen.Centre, Screen.Centre + new Vector2(200, 0));
        game.Run(1);

        // For a point one unit from the axis, an X of 0.7 is a turn of about 45 degrees and 1 is a
        // quarter turn.
        Assert.InRange(Tank.Transform.TransformPoint(nearSide).X, 0.7f, 1);
        Assert.Equal(0, Camera.Main!.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void The_control_settings_are_kept()
    {
        using var first = InGarage();
        first.Click("Settings Button");
        first.Click("Settings/Pedals");
        first.Click("Settings/Tilt");

        // The settings are read straight after the restart, without opening the menus.
        using var game = first.Restart();

        Assert.Equal(
            (ThrottleType.Paddels, ControlType.Tilt),
            (Account.Instance.MovementControls, Account.Instance.RotateControls));
    }

    /// <summary>
    /// Each row is the path of clicks to one page. The cash is the largest integer, so its ten
    /// digits also have to fit.
    /// </summary>
    [Theory]
    [InlineData("Upgrades Button")]
    [InlineData("Settings Button")]
    [InlineData("Shop Button", "Powers Tab")]
    [InlineData("Shop Button", "Commanders Tab")]
    [InlineData("Shop Button", "Flags Tab", "Special Tab")]
    public void Every_text_of_a_page_exists_and_fits(params string[] clicks)
    {
        using var game = InGarage(cash: int.MaxValue, gold: 99_999);

        Array.ForEach(clicks, game.Click);
        game.Settle();

        Assert.Empty(game.OverflowingTexts());
        Assert.Empty(Localiser.MissingTerms);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Money_reads_with_thousands_separators_and_a_ten_digit_balance_fits_beside_its_icon(int width, int height)
    {
        using var game = new TestGame(new() { ScreenSize = new(width, height) });
        (Account.Instance.SoftCurrency, Account.Instance.HardCurrency) = (1_234_567_890, 1_234_567_890);
        game.InMenus();
        // Goes on to the last tank, whose prices are the ones expected below.
        while (Carousel.CurrentItemIndex < Carousel.Items.Count - 1)
            game.Tap(Key.Right);
        game.Settle();

        Assert.Equal(("1,234,567,890", "1,234,567,890"), (game.TextOf("Purse/Cash"), game.TextOf("Purse/Gold")));
        Assert.Equal(("62,000", "1,000"), (game.TextOf("Actions/Buy With Cash"), game.TextOf("Actions/Buy With Gold")));
        Assert.Empty(game.OverflowingTexts());
    }

    /// <summary>
    /// The game must exist before the account is touched, and the balances must be set before the
    /// menus open, since the unlock offer depends on them. The caller owns the returned game and
    /// disposes of it.
    /// </summary>
    private static TestGame InGarage(int cash = 0, int gold = 0)
    {
        var game = new TestGame();
        (Account.Instance.SoftCurrency, Account.Instance.HardCurrency) = (cash, gold);
        return game.InMenus();
    }
}
