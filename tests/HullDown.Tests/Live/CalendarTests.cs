/*
 * Plays the daily reward calendar, the free spin that comes with a new day and the saved entries
 * behind them through separate runs of the game. A ReturningPlayer keeps one store across its
 * visits, so a later visit knows the earlier ones only by what they saved. Damaged entries are
 * written by a callback that runs once the game exists but before its menus open. Payment is read
 * as the change in the account, as text such as 500c10g or tank.
 */
using OstmereGames.DailyReward;
using OstmereGames.GamerServices.DailyReward.View;
using OstmereGames.SpinTheWheel;
using OstmereGames.TimeTools;
using OstmereGames.UI;

namespace HullDown.Tests.Live;

public sealed class CalendarTests
{
    /// <summary>
    /// The game looks its saved state up under these names, so they must match it letter for
    /// letter; otherwise the damaged values below would go unread.
    /// </summary>
    private const string DayEntry = "REWARDED_DAY_PREFIX";
    private const string TimeEntry = "LAST_REWARDED_TIME_PREFIX";
    private const string ChestsEntry = "DailyRewardsUI";

    /// <summary>
    /// A "day" is 25 hours. There are second visits, gaps of three and four days, and a clock set back by five.
    /// </summary>
    private static readonly (double Day, bool IsNew)[] ThreeWeeks =
    [
        (0, true), (0.2, false), (1, true), (2, true), (5, true), (5.5, false), (6, true), (1, false), (2, false), (6.1, false),
        (7, true), (8, true), (9, true), (10, true), (14, true), (15, true), (16, true), (17, true), (18, true), (18.9, false),
        (19, true), (20, true), (21, true),
    ];

    /// <summary>
    /// Chests repeat after six claims and cards after seven. The second tank pays nothing, because
    /// ClaimAll reports a tank only when it was not owned before, and that empty entry leaves the
    /// double space in each text: entry 12 for chests, entry 14 for cards.
    /// </summary>
    [Theory]
    [InlineData(DailyCalendar.Chests, "500c 10g 1000c 25g 2500c tank 500c 10g 1000c 25g 2500c  ")]
    [InlineData(DailyCalendar.Cards, "500c 10g 1000c 20g 2000c 30g tank 500c 10g 1000c 20g 2000c 30g  500c 10g 1000c")]
    public void Three_weeks_of_restarts_pay_each_day_and_its_free_spin_exactly_once(DailyCalendar calendar, string expected)
    {
        var player = new ReturningPlayer(calendar);
        List<string> paid = [];
        foreach (var (day, isNew) in ThreeWeeks)
        {
            using var game = player.Visit(day * 25);
            // The day stands on both sides only so that a failure names the visit that went wrong.
            Assert.Equal((day, isNew), (day, game.CanClick("Claim")));
            // A second check within the same run comes before the count, so a spin that it granted
            // again would show up there.
            TimeEvents.ForceTimeCheck();
            if (isNew)
                paid.Add(ReturningPlayer.ClaimAll(game));

            // The count starts at two and rises by one with each new day: 3 after the first visit,
            // still 3 after the second visit at day 0.2, and 4 at day 1.
            Assert.Equal(2 + paid.Count, Stage.FindAll<DailySpin>(includeInactive: true)[0].SpinCount);
            Assert.False(game.IsShown("Daily Rewards"));
        }

        // Seventeen visits pay. The text for chests covers only the first twelve, so just the
        // start is compared, and the next assertion makes sure that the last visit still paid
        // something.
        Assert.StartsWith(expected, string.Join(' ', paid), StringComparison.Ordinal);
        Assert.NotEqual("", paid[^1]);
    }

    [Theory]
    [InlineData(DailyCalendar.Chests, "4000c35gtank")]
    [InlineData(DailyCalendar.Cards, "3500c60gtank")]
    public void Rewards_that_were_never_claimed_wait_and_the_cycle_waits_with_them(DailyCalendar calendar, string everything)
    {
        // Nine visits pass without a claim, more than either cycle is long. The tenth must then
        // pay one whole cycle and no more: for chests 500 + 1000 + 2500 cash, 10 + 25 gold and the
        // tank. Only after that does the first reward come round again.
        var player = new ReturningPlayer(calendar);
        for (int day = 0; day < 9; day++)
            player.Visit(day * 25).Dispose();

        Assert.Equal(everything, player.Collect(9 * 25));
        Assert.Equal("500c", player.Collect(10 * 25));
    }

    /// <summary>
    /// The first start is 03/03/2025 12:00. A day out of range begins again at the first card. A
    /// date that is unreadable or far ahead pays nothing at once, but a day later the first two
    /// cards pay together. The last row is dated 25 hours back, so its second card is due
    /// immediately.
    /// </summary>
    [Theory]
    [InlineData(-3, "03/03/2025 12:00:00", "500c", "10g")]
    [InlineData(int.MaxValue, "03/03/2025 12:00:00", "500c", "10g")]
    [InlineData(1, "yesterday", "", "500c10g")]
    [InlineData(1, "31/12/9999 23:59:59", "", "500c10g")]
    [InlineData(1, "02/03/2025 11:00:00", "500c10g", "1000c")]
    public void No_saved_day_or_date_locks_the_cards(int day, string time, string today, string tomorrow)
    {
        var player = new ReturningPlayer(DailyCalendar.Cards);
        Assert.Equal(today, player.Collect(0, () =>
        {
            Preferences.SetInt(DayEntry, day);
            Preferences.SetString(TimeEntry, time);
            SecurePlayerPrefs.SetString("claimedRewards", "<broken");
        }));
        Assert.Equal(tomorrow, player.Collect(25));
    }

    [Fact]
    public void With_the_absence_rule_two_days_away_restart_the_cards_unclaimed()
    {
        // All visits share this store. Hour 47 is within two days of hour 0 and moves on to the
        // second card, while hour 96 comes 49 hours after that and resets the cards.
        var options = new TestGameOptions { InstallsContent = false, Store = new() };
        (int, int, bool)[] visits = [(0, 1, false), (47, 2, true), (96, 0, false), (97, 1, false)];
        foreach (var (hour, day, firstIsClaimed) in visits)
        {
            using var game = new TestGame(options with { Date = options.Date.AddHours(hour) });
            var calendar = new DailyRewardMediator { ResetAfterAbscence = true, Rewards = [new(), new(), new()] };
            Stage.Add(new SceneObject("Calendar", new DailyRewardMessage(), calendar));
            Assert.Equal((day, firstIsClaimed), (calendar.Model.CurrentDay, calendar.Model.RewardClaimed(0)));
            // At hour 96 no card is granted, so this claim must do nothing; the visit at hour 97
            // finds the first card unclaimed.
            calendar.Model.ClaimReward(0);
        }
    }

    [Fact]
    public void Only_a_granted_card_pays_and_only_once()
    {
        using var game = new ReturningPlayer(DailyCalendar.Cards).Visit(0);
        var cards = Stage.Find<DailyRewardUI>()!.dailyCards;
        // The clicks try a card that is not granted, the granted one twice, and another that is
        // not granted. Only the first 500 may arrive.
        foreach (int index in (int[])[1, 0, 0, 2])
            cards[index].ButtonClick();

        Assert.Equal((500, 0), (Account.Instance.SoftCurrency, Account.Instance.HardCurrency));
        Assert.Equal("03/03/2025 12:00:00", Preferences.GetString(TimeEntry));
    }

    /// <summary>
    /// Text that does not parse, a null document, a row without chests, null chests and an unknown
    /// state all have to end in a fresh row whose first chest pays 500.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("null")]
    [InlineData("""{"GenerateRewards":[],"Day":-6,"LastUnlockTime":0}""")]
    [InlineData("""{"GenerateRewards":[null,null,null,null,null,null]}""")]
    [InlineData("""{"GenerateRewards":[{"State":9},{"State":9},{"State":9},{"State":9},{"State":9},{"State":9}]}""")]
    public void An_unusable_row_of_chests_is_replaced(string saved) =>
        Assert.Equal("500c", new ReturningPlayer().Collect(0, () => SecurePlayerPrefs.SetString(ChestsEntry, saved)));

    [Fact]
    public void A_chest_of_an_unknown_reward_can_be_cleared_and_a_date_ages_ahead_costs_one_day()
    {
        const string Locked = """{"id":"Day2Gold","ItemAmount":4,"State":1}""";
        var player = new ReturningPlayer();
        // The row has the six chests of a full cycle: one that can be claimed but whose id matches
        // no reward, then five locked ones, which give the five days to go.
        string row = $$"""{"id":"Gone","ItemAmount":5,"State":2},{{string.Join(',', Enumerable.Repeat(Locked, 5))}}""";
        using (var game = player.Visit(0, () =>
            SecurePlayerPrefs.SetString(ChestsEntry, $$"""{"GenerateRewards":[{{row}}],"LastUnlockTime":{{long.MaxValue}}}""")))
        {
            Assert.Equal("5 days to go", game.TextOf("Count Down"));
            Assert.Equal("", ReturningPlayer.ClaimAll(game));
            Assert.False(game.IsShown("Daily Rewards"));
        }

        Assert.Equal("4g", player.Collect(25));
    }

    [Fact]
    public void Quitting_while_a_chest_pays_neither_loses_nor_repeats_it()
    {
        var player = new ReturningPlayer();
        // The game is disposed right after the click, without the four seconds that ClaimAll runs
        // after each claim, so the payment has to survive the quit by itself.
        using (var game = player.Visit(0))
            game.Click("Claim");

        using var next = player.Visit(1);
        Assert.Equal((500, false), (Account.Instance.SoftCurrency, next.IsShown("Claim")));
    }

    [Fact]
    public void Random_chests_come_from_the_whole_pool_after_the_fixed_ones_and_in_rising_worth()
    {
        using var game = TestGame.Empty();
        static MoneyReward Cash(string id, int least, int below) =>
            new() { _id = id, RewardPriority = 1, AmountMinMax = new() { Min = least, Max = below } };
        // The upper bound is left out unless it equals the lower one: A gives 1 or 2, B gives 3 or
        // 4, and Fixed gives 900.
        var data = new DailyRewardsData { Days = [Cash("Fixed", 900, 900)], RandomRewards = [Cash("A", 1, 3), Cash("B", 3, 5)] };
        int[] amounts = [.. data.GenerateRewards(0, 60).Select(chest => chest.ItemAmount)];

        // Distinct keeps the order of first appearance, so this one comparison shows both that the
        // fixed chest leads and that every amount in the pool turns up.
        Assert.Equal([900, 1, 2, 3, 4], amounts.Distinct());
        Assert.Equal(amounts[1..].Order(), amounts[1..]);
    }

    [Fact]
    public void A_row_too_long_for_its_window_scrolls_to_the_waiting_chest()
    {
        var player = new ReturningPlayer();
        player.Collect(0);
        player.Collect(25);
        using var game = player.Visit(50);
        // The calendar has opened by itself at full size. It is closed, given a small window and
        // opened again, so that the scrolling has to work from the new size.
        MenuManager.Instance!.CloseMenu("Daily Rewards");
        game.Settle();
        Stage.FindAll<DailyRewardsUI>(includeInactive: true)[0].ScrollRect!.RectTransform.Size = new Vector2(200, 460);
        game.Click("Daily Button");
        game.Run(1);
        Assert.True(game.CanClick("Claim"));
    }
}
