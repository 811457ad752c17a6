/*
 * Drives the shop, score board, rating, promotion and other menu screens of a running game through
 * clicks, key taps and simulated time, then reads what the player would see or own. Each test
 * starts its own game and disposes of it, while the account, menus and stage are reached through
 * static members. The payment tests compare one line of text built by Owned, and a restart shows
 * whether the amounts were saved.
 */
using HullDown.Content.Screens;
using OstmereGames.UI;

namespace HullDown.Tests.Live;

public sealed class VideoAndSocialTests
{
    /// <summary>
    /// The figures run gold, cash, flamethrower, repair, airstrike, which is also the order of
    /// Owned, so one text checks both the card and the account.
    /// </summary>
    [Theory]
    [InlineData(BuyTpy.StarterPack1, "25 2,500 10 5 5")]
    [InlineData(BuyTpy.StarterPack2, "50 500 20 10 10")]
    [InlineData(BuyTpy.StarterPack3, "100 10,000 50 25 25")]
    [InlineData(BuyTpy.Money, "10,000")]
    [InlineData(BuyTpy.Gold, "100")]
    public void A_pack_pays_after_its_video_exactly_what_its_card_says_and_that_is_saved(BuyTpy pack, string amounts)
    {
        using var game = new TestGame().InMenus();
        game.Click("Shop Button");
        game.Click($"{pack}/Watch");
        // Texts that start with a digit count as amounts. Indexing text[0] would throw on an empty
        // text, so the card's contents must not hold one.
        var figures = game.Shown($"{pack}/Contents").GetAllInChildren<Text>()
            .Select(text => text.Value).Where(text => char.IsDigit(text[0]));
        Assert.Equal(amounts, string.Join(' ', figures));
        // The time is split to look at the account before the video is over and again after one
        // more second.
        game.Run(2.5f);
        Assert.Equal("", Owned());
        game.Run(1);

        using var next = game.Restart();
        Assert.Equal(amounts, Owned());
    }

    [Fact]
    public void Grants_wait_for_one_report_together_but_that_of_a_destroyed_screen_is_dropped()
    {
        using var game = new TestGame();
        var (gold, cash) =
            (game.Add(new IAPButtonDefault { tpy = BuyTpy.Gold }), game.Add(new IAPButtonDefault { tpy = BuyTpy.Money }));
        gold.BuyPack();
        cash.BuyPack();
        gold.BuyPack();
        cash.Object.Destroy();
        game.Run(8);
        // Two gold packs of 100 make 200. A cash pack paid as well would have added 10,000 as a
        // second figure.
        Assert.Equal("200", Owned());
    }

    [Fact]
    public void The_video_card_keeps_Esc_from_the_menus_under_it()
    {
        using var game = new TestGame().InMenus();
        // This hotkey would close the shop if Esc reached the menus, so the shop still being
        // current shows that it did not.
        MenuManager.Instance!.OpenMenu(Menus.Shop)!.MenuRect!.Object.Add(
            new MenuButton { Type = MenuButton.ButtonType.CloseCurrentMenu, Hotkey = Key.Escape });
        game.Click("Gold/Watch");
        game.Tap(Key.Escape);
        Assert.Equal(Menus.Shop, MenuManager.Instance.currentMenu!.Id);
    }

    [Fact]
    public void A_run_is_posted_to_its_tanks_board_which_the_player_can_then_open()
    {
        using var game = new TestGame();
        game.StartEndless();
        EndlessManager.Instance!.TotalWaveStats.Kills = 17;
        MenuManager.Instance!.OpenMenu(EndlessManager.RunEndMenu);
        game.Settle();
        // The kills must be stored once the end menu has opened, before the player signs in.
        Assert.Equal(17, SecurePlayerPrefs.GetInt("EndlessKills"));

        game.Click("Sign In");
        game.Click("Show Scores");
        game.Settle();
        Assert.Equal(
            ["1", "M24 Chaffee", "17", "Kills"], game.Shown("Score").GetAllInChildren<Text>().Select(text => text.Value));
    }

    [Fact]
    public void Putting_the_rating_off_is_remembered()
    {
        using var game = new TestGame().InMenus();
        Preferences.SetInt("AskToRate", 4);
        game.Click("Rate Button");
        game.Click("Not Now");
        Assert.Equal(
            (0, 1, false), (Preferences.GetInt("AskToRate"), Preferences.GetInt("ShowRateButton"), game.IsShown("Rate Screen")));
    }

    [Fact]
    public void Closing_the_promotion_unpauses_the_game_and_removes_the_overlay()
    {
        using var game = new TestGame();
        var overlay = Stage.Add(PromotionOverlay.Build()).Get<om_interstitialingame>()!;
        game.Step();
        // The overlay starts hidden, so the test shows its canvas and stops time by hand to give
        // closing something to undo.
        Assert.False(game.IsShown("Advert"));

        (overlay.instcanvas.Active, Time.Scale) = (true, 0);
        game.Click("Advert/Close");
        game.Run(0.1f);
        Assert.Equal((1, false), (Time.Scale, overlay.Exists));
    }

    [Theory]
    [InlineData(DailyCalendar.Chests, 1024, 768)]
    [InlineData(DailyCalendar.Cards, 2560, 1080)]
    public void Every_live_screen_opens_from_the_front_page_fits_its_words_and_closes_with_Esc(
        DailyCalendar calendar, int width, int height)
    {
        using var game = new TestGame(
            new() { ScreenSize = new(width, height), Host = new() { Settings = new() { DailyCalendar = calendar } } });
        game.InMenus().Run(1);
        game.Tap(Key.Escape);
        string[] entries = ["Daily", "Wheel", "Shop", "Leaderboards", "Achievements", "More Games", "Rate", "Social"];
        foreach (string entry in entries)
        {
            game.Click($"{entry} Button");
            game.Settle();
            // An unclickable Daily button stands for a screen that covers the front page. Esc has
            // to uncover the page again before the next entry is clicked.
            Assert.False(game.CanClick("Daily Button"), entry);
            Assert.Empty(game.OverflowingTexts());
            game.Tap(Key.Escape);
        }

        Assert.Empty(Localiser.MissingTerms);
    }

    /// <summary>
    /// Joins the amounts above zero in a fixed order. Zeros leave no gap, so 200 gold alone gives
    /// "200", and a figure's position does not tell its kind.
    /// </summary>
    private static string Owned()
    {
        var account = Account.Instance;
        SpecialType[] powers = [SpecialType.Flamethrower, SpecialType.Repair, SpecialType.Airstrike];
        int[] amounts =
            [account.HardCurrency, account.SoftCurrency, .. powers.Select(power => account.SpecialPowerAmounts[power])];
        return string.Join(' ', amounts.Where(amount => amount > 0).Select(OstmereGames.Utility.UtilityFunctions.ConvertToMoney));
    }
}
