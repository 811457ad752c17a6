/*
 * Follows a mission from its start to its results and out again, checking payments, unlocks,
 * pausing, music and the way to the next mission. Most tests start from InThirdMission, which goes
 * through mission select; WithProgress instead writes a saved game for the tests on difficulty.
 * Battles are ended by MissionEvents.ExternalCompleteMission or by knocking the player out, then
 * the results screen is awaited before its figures are read. Expected sums come from the campaign
 * files and GameStats, so changed rewards need no changed tests.
 */
using HullDown.Content.Missions;
using HullDown.Content.Screens;
using OstmereGames.Serialize;
using OstmereGames.Utility;

namespace HullDown.Tests.Missions;

public sealed class MissionFlowTests
{
    /// <summary>
    /// Mission three's reward at normal difficulty, which is how InThirdMission starts it. It is
    /// read from the campaign file at each use.
    /// </summary>
    private static Earnings Reward => new(Campaign.File(3).Normal.Cash, Campaign.File(3).Normal.Gold);

    [Fact]
    public void A_victory_pays_once_and_its_video_once_more_and_the_next_mission_is_open_after_a_restart()
    {
        using var game = InThirdMission();
        game.DestroyEnemies();
        MissionEvents.ExternalCompleteMission();
        game.LookAway(seconds: 5);
        game.WaitFor("Victory");
        var stats = GameStats.Instance!;
        // Destroyed units add cash and damage takes it away: a reward of 500 with 120 for units
        // and 20 of damage pays 600. Gold comes from the reward alone.
        var paid = Reward + new Earnings(stats.UnitsDestroyed - stats.DamageCost);

        game.LookAway(seconds: 4);
        Assert.Equal((paid, 0f, false), (Earnings.Balance, Time.Scale, Pointer.IsCaptured));
        string cash = UtilityFunctions.ConvertToMoney(paid.Cash);
        // Total and balance show the same amount only because the new game began with nothing; the
        // total carries a sign, the balance does not.
        Assert.Equal(($"+ {cash}", cash), (game.TextOf("Total Line/Cash"), game.TextOf("Balance/Cash")));
        Assert.Empty(game.OverflowingTexts());

        game.WatchVideo("Double Button");
        // The second video must add nothing, so the balance below holds the reward twice and not
        // three times.
        game.WatchVideo("Double Button");
        Assert.Equal(paid + Reward, Earnings.Balance);

        // A restarted game has only what was saved, which proves that both the payment and the
        // unlocked mission were written.
        using var again = game.Restart().InMenus();
        again.Click("Missions Button");
        again.Settle();
        Assert.Equal(("Mission 4", false), (again.TextOf("Mission Number"), again.IsShown("Locked")));
        Assert.Equal(paid + Reward, Earnings.Balance);
    }

    [Fact]
    public void A_victory_shows_a_balance_of_over_a_billion_to_the_last_coin()
    {
        using var game = InThirdMission();
        // Too large for a float to hold exactly: at this size floats lie 128 apart, and the
        // nearest is 1,234,568,064. Any step of the display that goes through a float would
        // therefore show wrong last digits.
        Account.Instance.SoftCurrency = 1_234_568_011;
        MissionEvents.ExternalCompleteMission();
        game.WaitFor("Victory");
        // When the screen appears it still shows the balance from before the payment; the new one
        // is checked after the figures have had four seconds to run.
        Assert.Equal("1,234,568,011", game.TextOf("Balance/Cash"));
        var stats = GameStats.Instance!;
        int balance = 1_234_568_011 + Reward.Cash + stats.UnitsDestroyed - stats.DamageCost;

        game.LookAway(seconds: 4);
        Assert.Equal(balance, Account.Instance.SoftCurrency);
        Assert.Equal(UtilityFunctions.ConvertToMoney(balance), game.TextOf("Balance/Cash"));
    }

    [Fact]
    public void A_figure_of_nothing_on_the_results_is_a_plain_zero_neither_gained_nor_lost()
    {
        using var game = InThirdMission();
        // The mission is completed with no shot fired, so repairs and pick-ups are both nothing
        // while the reward is not, which puts both kinds of figure on one screen.
        MissionEvents.ExternalCompleteMission();
        game.WaitFor("Victory");
        game.LookAway(seconds: 4);

        Assert.Equal(0, GameStats.Instance!.DamageCost);
        // A zero has no sign and the neutral colour; a gain has a plus and the cash colour.
        Assert.Equal(
            [("0", Theme.Paper), ("0", Theme.Paper), ($"+ {UtilityFunctions.ConvertToMoney(Reward.Cash)}", Theme.Cash)],
            new[] { "Repairs Line/Cash", "Picked Up Line/Gold", "Mission Reward Line/Cash" }.Select(Figure));

        (string, Colour) Figure(string line)
        {
            Text text = game.Shown(line).GetInChildren<Text>()!;
            return (text.Value, text.Colour);
        }
    }

    [Fact]
    public void The_hud_and_the_music_follow_the_mission_from_its_targets_to_its_end()
    {
        // A small mission with two fuel tanks and then a place to reach, so that the number of
        // markers changes from two to one between the objectives.
        const string Raid = """
            {
              "title": "Raid", "briefing": "Raid", "normal": { "cash": 1, "gold": 1, "tank": "USA_M24_Chaffee" },
              "start": { "at": [-245, -330], "facing": 0 },
              "groups": { "depot": { "units": [{ "prop": "FuelTank", "at": [185, -180] },
                                               { "prop": "FuelTank", "at": [200, -180] }] } },
              "objectives": [{ "destroy": ["depot"] }, { "reach": [40, 40] }]
            }
            """;
        using var game = new TestGame();
        // Replaces the scene of mission three, and so has to come before StartMission builds it.
        Stage.Register(SceneNames.OfMission(3), () => MissionScene.Build(3, Campaign.Check(3, Raid)));
        game.StartMission(3);
        game.Settle();
        var music = Stage.Find<AudioSequencePlayer>()!.Require<AudioSource>();
        var markers = game.Shown("Markers");
        // Only active markers count, since inactive children may stay under the parent.
        int Marked() => markers.Transform.Children.ToArray().Count(marker => marker.Object.Active);
        Assert.Equal((2, true), (Marked(), music.IsPlaying));
        Assert.Contains("0/2", game.TextOf("Orders/Line"));

        game.DestroyEnemies();
        game.Settle();
        // Both tanks are gone and the place to reach is the one target left, on the screen as well
        // as on the radar.
        Assert.Equal(("Objective 2/2", 1), (game.TextOf("Orders/Heading"), Marked()));
        Assert.Single(Stage.Find<GameRadar>()!.Blips);

        // The banner takes the controls away, even from a hand that stays on them.
        var hull = game.Player.Require<RigidBody>();
        game.Hold(Key.W);
        game.Run(2);
        // The speed at full drive is the measure for the check at the end: W is never released, so
        // a tank that still obeyed it would not slow down. From 8 it must fall to 6 or less.
        float speed = hull.Velocity.Length();
        MissionEvents.ExternalCompleteMission();
        // Esc must not open the pause menu once the mission is over.
        game.Tap(Key.Escape);
        game.Run(2);
        Assert.Equal((0f, false, false), (music.Volume, Pointer.IsCaptured, game.IsShown("Pause")));
        Assert.InRange(hull.Velocity.Length(), 0, speed * 0.75f);
    }

    [Fact]
    public void A_defeat_costs_the_repairs_once_unlocks_nothing_and_can_be_tried_again()
    {
        using var game = InThirdMission();
        // A destroyed tank costs its full starting health in cash. It is read while the tank is
        // still whole.
        var repairs = new Earnings(Scalar.RoundToInt(game.Player.Require<Health>().StartHealth));
        game.KnockOutPlayer();
        game.Step();
        Assert.Equal(0, Stage.Find<Status>()!.HealthBar!.FillAmount);
        game.WaitFor("Defeat");
        game.LookAway(seconds: 3);
        game.WatchVideo("Gold Button");
        // The video gives two gold and the repairs come out of an empty balance, so with 300
        // health the result is -300 cash and 2 gold. The unlocked missions stay at three.
        Assert.Equal((new Earnings(0, 2) - repairs, 3), (Earnings.Balance, LevelManager.Instance!.UnlockedLevels));

        // Enter alone starts the mission again from the defeat screen.
        game.Tap(Key.Enter);
        game.FinishLoading();
        Assert.Equal((true, 1f, true), (game.Mission.Active, Time.Scale, Pointer.IsCaptured));
    }

    [Fact]
    public void A_defeat_that_costs_more_than_it_earns_shows_its_total_as_a_loss()
    {
        using var game = InThirdMission();
        game.KnockOutPlayer();
        game.WaitFor("Defeat");
        game.LookAway(seconds: 3);
        var stats = GameStats.Instance!;
        // Turned round compared with the victory's sum, so that a loss is a positive number that
        // can be formatted behind a minus sign.
        int loss = stats.DamageCost - stats.UnitsDestroyed;

        Text total = game.Shown("Total Line/Cash").GetInChildren<Text>()!;
        Text kills = game.Shown("Units Destroyed Line/Cash").GetInChildren<Text>()!;
        // Makes sure that there is a loss to show; otherwise the signs and colours below would
        // mean nothing.
        Assert.True(loss > 0);
        Assert.Equal(($"- {UtilityFunctions.ConvertToMoney(loss)}", Theme.Danger), (total.Value, total.Colour));
        // The balance writes its minus without a space, unlike the total line. Both amounts are
        // equal because the game began with no cash.
        Assert.Equal(($"-{UtilityFunctions.ConvertToMoney(loss)}", Theme.Danger), (game.TextOf("Balance/Cash"), BalanceColour()));
        Assert.Equal(("0", Theme.Paper), (kills.Value, kills.Colour));

        Colour BalanceColour() => game.Shown("Balance/Cash").GetInChildren<Text>()!.Colour;
    }

    /// <summary>
    /// Each row names the screen to leave, the button to press and something that is visible only
    /// on arrival. Radar stands for being back in a battle, the others for the menus.
    /// </summary>
    [Theory]
    [InlineData("Victory", "Garage Button", "Missions Button")]
    [InlineData("Victory", "Upgrades Button", "Armor Upgrade")]
    [InlineData("Victory", "Replay Button", "Radar")]
    [InlineData("Defeat", "Garage Button", "Missions Button")]
    [InlineData("Defeat", "Upgrades Button", "Armor Upgrade")]
    [InlineData("Pause", "Abort Button", "Missions Button")]
    [InlineData("Pause", "Restart Button", "Radar")]
    public void Each_way_out_leads_to_a_running_game_and_pays_nothing_more(string screen, string button, string arrival)
    {
        using var game = InThirdMission();
        if (screen == "Victory")
            MissionEvents.ExternalCompleteMission();
        else if (screen == "Defeat")
            game.KnockOutPlayer();
        else
            game.Tap(Key.Escape);
        game.WaitFor(screen);
        // Read after the screen has appeared, so what the results paid is already in it and
        // leaving must not change it.
        var balance = Earnings.Balance;

        game.Click(button);
        game.FinishLoading();

        Assert.Equal((true, false), (game.IsShown(arrival), game.IsShown(screen)));
        // The pointer is captured only where the player drives again; in the menus it has to be
        // free, though time runs in both.
        Assert.Equal((1f, arrival == "Radar", balance), (Time.Scale, Pointer.IsCaptured, Earnings.Balance));
        Assert.Empty(Localiser.MissingTerms);
    }

    [Fact]
    public void Esc_pauses_and_backs_out_one_screen_at_a_time_whatever_the_focus_does()
    {
        using var game = InThirdMission();
        game.Tap(Key.Escape);
        foreach (string sheet in new[] { "Settings Button", "Controls Button" })
        {
            game.Click(sheet);
            game.LookAway(seconds: 1);
            // Losing the focus on an open sheet must neither close it nor bring the pause menu in
            // front of it, so Resume stays out of reach.
            Assert.Equal((0f, false), (Time.Scale, game.CanClick("Resume Button")));
            game.Tap(Key.Escape);
            game.Settle();
            // One Esc closes just the sheet: the game is still paused and the pause menu can be
            // used again. The Esc after the loop is the one that resumes.
            Assert.Equal((0f, true), (Time.Scale, game.CanClick("Resume Button")));
        }

        game.Tap(Key.Escape);
        game.Settle();
        Assert.Equal((1f, true), (Time.Scale, Pointer.IsCaptured));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_battle_waits_for_a_player_who_has_left_the_window(bool whileLoading)
    {
        using var game = MissionSelectTests.OnMissionSelect(unlocked: 3);
        game.Click("Start Button");
        // In one case the focus goes while the mission still loads, in the other during the
        // running battle.
        if (!whileLoading)
            game.FinishLoading();

        game.SetFocus(false);
        game.FinishLoading();
        float pausedAt = Time.Now;
        // Game time must not move at all while the player is away, and it starts again only with
        // the click on Resume.
        game.LookAway(seconds: 2);
        Assert.Equal(pausedAt, Time.Now);

        game.Click("Resume Button");
        game.Settle();
        Assert.Equal((1f, true), (Time.Scale, Pointer.IsCaptured));
    }

    /// <summary>
    /// The next mission gets the lower of the difficulty played and the one its episode has open.
    /// Veteran with 1 open goes on at Hard, and Hard with 2 open stays at Hard.
    /// </summary>
    [Theory]
    [InlineData(DifficultyType.Hard, 0, DifficultyType.Normal)]
    [InlineData(DifficultyType.Veteran, 1, DifficultyType.Hard)]
    [InlineData(DifficultyType.Hard, 2, DifficultyType.Hard)]
    public void Next_goes_on_at_the_hardest_difficulty_that_the_next_mission_has_open_and_no_harder(
        DifficultyType played, int harderInNextEpisode, DifficultyType expected)
    {
        // Mission 10 is the last of episode two, where both harder difficulties are open, and
        // mission 11 belongs to episode three, whose number comes from the row. Only 10 missions
        // are unlocked, so the victory itself has to open the next.
        using var game = WithProgress(unlocked: 10, 0, 2, harderInNextEpisode, 0);
        game.StartMission(10, played);
        game.Settle();
        MissionEvents.ExternalCompleteMission();
        game.WaitFor("Victory");

        game.Click("Next Button");
        game.FinishLoading();

        Assert.Equal((11u, (int)expected), (game.Mission.MissionNumber, LoadInScenes.Instance.Difficulty));
    }

    /// <summary>
    /// Harder is offered when mission four has the difficulty above the one played: Normal needs 1
    /// there and Hard needs 2. After Veteran nothing harder exists, whatever is open.
    /// </summary>
    [Theory]
    [InlineData(DifficultyType.Normal, 1, "Harder")]
    [InlineData(DifficultyType.Hard, 1, "Harder Not Yet Open")]
    [InlineData(DifficultyType.Hard, 2, "Harder")]
    [InlineData(DifficultyType.Veteran, 3, "Hardest")]
    public void The_last_mission_leads_to_the_end_of_the_campaign_and_harder_only_where_mission_four_has_it_open(
        DifficultyType difficulty, int harderInEpisodeTwo, string words)
    {
        // Mission four lies in episode two, so the second of the four values decides the outcome.
        using var game = WithProgress(LevelManager.LastMission, 0, harderInEpisodeTwo, 3, 3);
        game.StartMission(LevelManager.LastMission, difficulty);
        game.Settle();
        MissionEvents.ExternalCompleteMission();
        game.WaitFor("Victory");

        game.Click("Next Button");
        game.Run(1);
        var offersMore = words == "Harder";
        Assert.Equal((offersMore, false), (game.CanClick("Harder Button"), game.CanClick("Next Button")));
        // The filter picks the closing words out of everything on screen by how they begin, and
        // exactly one of the three versions may be visible. A rewritten text with another
        // beginning needs a change here.
        Assert.Equal([Localiser.Get($"Campaign End/{words}")],
            game.VisibleTexts().Where(text => text.StartsWith("The guns", StringComparison.Ordinal) || text.StartsWith("You have", StringComparison.Ordinal)));

        game.Click(offersMore ? "Harder Button" : "Campaign End/Missions Button");
        game.FinishLoading();
        // Harder goes back to mission four one step up, so from Normal, 0, to Hard, 1. Otherwise
        // the button leads to mission select.
        if (offersMore)
            Assert.Equal((4u, (int)difficulty + 1), (game.Mission.MissionNumber, LoadInScenes.Instance.Difficulty));
        else
            Assert.True(game.CanClick("Start Button"));
    }

    /// <summary>A saved game with missions open up to the one given, and the harder difficulties open in each episode.</summary>
    private static TestGame WithProgress(int unlocked, params int[] harderByEpisode)
    {
        var game = new TestGame();
        SecurePlayerPrefs.SetInt(LevelManager.UnlockedLevelsEntry, unlocked);
        // The list is indexed by mission number, so a 0 fills the place before mission one. Each
        // mission takes the value of its episode, which is why there must be a value for every
        // episode; too few throw an exception.
        List<int> byMission =
            [0, .. Campaign.Numbers.Select(mission => harderByEpisode[LoadInScenes.GetCampaign(mission) - 1])];
        // Both entries are written before the caller starts a mission, so that the progress is
        // there when the game looks for it.
        Preferences.SetString(LevelManager.DifficultiesEntry, SerializeToString.XmlSerializeToString(byMission));
        return game;
    }

    private static TestGame InThirdMission()
    {
        // Nothing is selected here: with three missions unlocked, mission select opens on the
        // third, and Start begins that one.
        var game = MissionSelectTests.OnMissionSelect(unlocked: 3);
        game.Click("Start Button");
        game.FinishLoading();
        return game;
    }
}
