/*
 * Checks the prize wheel's odds, its payouts and what it keeps between sessions. The odds are
 * measured on a bare wheel, while the other tests use the one in the menus. Most of those go
 * through AtWheel, which can write saved values before the menus load and so fix the prize or
 * spoil the records. Time is then run forward, or the game restarted, before spins, badge and
 * account are compared.
 */
using OstmereGames.SpinTheWheel;
using Scrapmoor.SpinTheWheelMiniGame;

namespace HullDown.Tests.Live;

public sealed class WheelTests
{
    /// <summary>
    /// The saved entry for the index of the drawn prize. Writing it before the menus load decides
    /// what the next spin gives.
    /// </summary>
    private const string PrizeEntry = "SpinTheWheel_GenerateItem";

    /// <summary>
    /// Looked up afresh on each use, so after a restart it gives the new game's wheel. Inactive
    /// objects are included to find it while its menu is closed.
    /// </summary>
    private static DailySpin Wheel => Stage.FindAll<DailySpin>(includeInactive: true)[0];

    /// <summary>
    /// Weights act as tickets: 3, 1, 0 and 2 make six, hence 3/6, 1/6, 0 and 2/6. If all weights
    /// are zero, the items share equally.
    /// </summary>
    [Theory]
    [InlineData(new uint[] { 3, 1, 0, 2 }, new[] { 0.5, 0.17, 0, 0.33 })]
    [InlineData(new uint[] { 1, 1 }, new[] { 0.5, 0.5 })]
    [InlineData(new uint[] { 0, 0 }, new[] { 0.5, 0.5 })]
    public void Every_ticket_has_the_same_chance(uint[] weights, double[] shares)
    {
        const int Draws = 1000;
        using var game = TestGame.Empty();
        var items = weights.Select(weight => new NoLuckWheelItem { ChancesOfWinning = weight });
        var wheel = game.Add(new SpinTheWheelBase { WheelItems = [.. items] });
        double[] drawn = new double[weights.Length];
        for (int i = 0; i < Draws; i++)
        {
            drawn[wheel.GetGenerateItem()] += 1.0 / Draws;
            // A drawn prize is kept until it is claimed, so each one is claimed before the next
            // draw.
            wheel.ItemClaimed(0);
        }

        // The tolerance is capped by the share itself, so an item with share 0 must never be
        // drawn, while 0.17 may come out between 0.12 and 0.22.
        Assert.Equal(shares, drawn, (share, found) => Math.Abs(share - found) <= Math.Min(share, 0.05));
    }

    [Theory]
    [InlineData(0, "50 Gold", 0, 50)]
    [InlineData(5, "2,500 Cash", 2500, 0)]
    [InlineData(6, "No luck", 0, 0)]
    public void The_wheel_stops_with_the_drawn_prize_under_the_pointer_and_pays_it(int prize, string message, int cash, int gold)
    {
        using var game = AtWheel(() => SecurePlayerPrefs.SetInt(PrizeEntry, prize));
        game.Click("Controls/Spin");
        game.RunUntil(() => !Wheel.IsSpinning);

        // The pointer is at the top, so the item with the greatest height is the one it shows.
        Assert.Same(Wheel.WheelItems[prize], Wheel.WheelItems.MaxBy(item => item.WinningItem!.Transform.Position.Y));
        Assert.Equal((message, "2"), (game.TextOf("Prize"), game.TextOf("Controls/Spins")));
        Assert.Equal((cash, gold), (Account.Instance.SoftCurrency, Account.Instance.HardCurrency));
    }

    [Fact]
    public void A_video_spin_that_arrives_in_mid_spin_starts_no_second_one()
    {
        using var game = AtWheel(() => SecurePlayerPrefs.SetInt(PrizeEntry, 1));
        game.Click("Controls/Spin");
        game.Click("Video Spin");
        game.Run(3.5f);
        game.Tap(Key.Space);
        Wheel.SpinWheel();
        game.Run(10);
        // Three spins less the one used plus the one from the video leave 3, and 150 cash is prize
        // 1 paid once.
        Assert.Equal((1, 3, 150), (Wheel.spinCounter, Wheel.SpinCount, Account.Instance.SoftCurrency));
    }

    [Fact]
    public void Leaving_in_mid_spin_costs_nothing_pays_nothing_and_keeps_the_prize_drawn()
    {
        using var game = AtWheel();
        game.Click("Controls/Spin");
        int drawn = Wheel.CurrentItem;
        game.Tap(Key.Escape);
        game.Run(10);
        Assert.Equal(("3", 0, 0), (game.TextOf("Badge"), Account.Instance.SoftCurrency, Account.Instance.HardCurrency));

        using var next = game.Restart().InMenus();
        // The draw outlives the restart, so leaving in mid-spin cannot be used to draw again.
        Assert.Equal(drawn, SecurePlayerPrefs.GetInt(PrizeEntry));
    }

    /// <summary>
    /// An unreadable date counts as due, and -7 saved spins count as none, which gives 1. A date at
    /// the largest long gives nothing yet, and a full counter stays full instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData("soon", -7, 1)]
    [InlineData("9223372036854775807", 0, 0)]
    [InlineData("0", int.MaxValue, int.MaxValue)]
    public void Garbage_in_the_books_stops_neither_the_wheel_nor_its_free_spins(string nextFreeSpin, int savedSpins, int spins)
    {
        using var game = AtWheel(() =>
        {
            SecurePlayerPrefs.SetString("SpinTheWheel_NextFreeSpin", nextFreeSpin);
            SecurePlayerPrefs.SetInt("SpinTheWheel_SpinCount", savedSpins);
            SecurePlayerPrefs.SetInt(PrizeEntry, 99);
        });
        Assert.Equal((spins, spins > 0), (Wheel.SpinCount, Wheel.Button.Interactable));
        Assert.InRange(Wheel.GetGenerateItem(), 0, Wheel.WheelItems.Length - 1);

        game.Calendar.Advance(TimeSpan.FromHours(25));
        using var next = game.Restart().InMenus();
        // Adding 1L widens the sum to long, so the expected value itself cannot overflow at
        // int.MaxValue.
        Assert.Equal(Math.Min(spins + 1L, int.MaxValue), Wheel.SpinCount);
    }

    [Fact]
    public void A_free_spin_also_comes_while_the_menu_stays_open()
    {
        var player = new ReturningPlayer(DailyCalendar.Cards);
        player.Collect(0);
        // The visit begins one minute short of 24 hours, and the 100 seconds run below carry it
        // past the mark.
        using var game = player.Visit(24 - 1 / 60.0);
        Assert.Equal("3", game.TextOf("Badge"));
        game.Run(100);
        Assert.Equal("4", game.TextOf("Badge"));
    }

    /// <summary>
    /// The profile is written after the game exists but before the menus load, so the wheel starts
    /// from those values. The caller disposes of the game.
    /// </summary>
    private static TestGame AtWheel(Action? writeProfile = null)
    {
        var game = new TestGame();
        writeProfile?.Invoke();
        game.InMenus().Click("Wheel Button");
        game.Settle();
        return game;
    }
}
