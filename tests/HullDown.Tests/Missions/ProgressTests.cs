/*
 * Checks what a finished mission leaves behind: unlocked missions and difficulties, the choice on
 * the mission screen, and the money paid. Campaign starts a game with a LevelManager, and Win
 * reports a victory to it without playing one. Progress tests then restart the game and read the
 * result from a new LevelManager, so they cover what was saved as well as what was counted. Finish
 * builds the end screen and runs it through to the payment.
 */
using HullDown.Content.Tables;
using OstmereGames.UI;

namespace HullDown.Tests.Missions;

public sealed class ProgressTests
{
    /// <summary>
    /// Winning mission 8 when 8 is the newest unlocks 9, while winning 5 changes nothing. Mission
    /// 24 is the last, so nothing follows it. A saved 99 lies beyond the missions and ends up as a
    /// fresh start would: winning mission 1 unlocks 2.
    /// </summary>
    [Theory]
    [InlineData(8, 8, 9)]
    [InlineData(8, 5, 8)]
    [InlineData(24, 24, 24)]
    [InlineData(99, 1, 2)]
    public void Only_the_newest_mission_unlocks_the_next(int unlocked, int won, int unlockedAfter)
    {
        using var first = Campaign(new TestGame(), unlocked);
        Win(won, DifficultyType.Normal);

        using var second = Campaign(first.Restart());

        Assert.Equal(unlockedAfter, LevelManager.Instance!.UnlockedLevels);
        Assert.Equal((true, false), (LevelManager.IsLevelCompleted(won, 0), LevelManager.IsLevelCompleted(won, 1)));
    }

    [Fact]
    public void An_episodes_last_mission_unlocks_the_next_difficulty_and_an_easier_replay_takes_nothing_back()
    {
        using var first = Campaign(new TestGame(), unlocked: 17);
        // Mission 16 is won but does not close its episode, so its difficulty stays at 0. Mission
        // 10 closes the episode that starts at 4: the win on Hard raises both to 2, the later win
        // on Normal leaves them there, and the neighbours 3 and 11 stay at 0.
        Win(16, DifficultyType.Normal);
        Win(10, DifficultyType.Hard);
        Win(10, DifficultyType.Normal);

        using var second = Campaign(first.Restart());

        Assert.Equal([0, 2, 2, 0, 0], new[] { 3, 4, 10, 11, 16 }.Select(LevelManager.Instance!.GetDifficultyUnlocked));
    }

    [Fact]
    public void Mission_select_pages_to_the_best_mission_and_lowers_a_difficulty_that_it_lacks()
    {
        using var game = Campaign(new TestGame(), unlocked: 12);
        Database.Instance.Missions =
            [.. Enumerable.Range(1, 24).Select(_ => new MissionDataObject { EasyMoneyReward = 101, MediumMoneyReward = 300 })];
        Win(10, DifficultyType.Normal);
        var (pages, cash) = (new UISwitchMenu(), new Text());
        var select = new CanPlayMission { buttons = [.. Enumerable.Range(1, 24).Select(_ => new ButtonStateGroup())] };
        var screen = Stage.Add(
            new SceneObject("Missions", pages, select, new MissionDescriptions { DescriptionComponents = { money = cash } }));
        game.Step();
        var loader = LoadInScenes.Instance;
        // Mission 12 is the newest, so the screen opens on its page. Pages count from 0 and
        // campaigns from 1, hence 2 and 3.
        Assert.Equal((2, 12, 3), (pages.SelectedIndex, loader.CurrentMission, loader.CurrentCampaign));

        // Winning mission 10 on Normal opened Hard but not Veteran, so the choice drops one step.
        // Hard has not been won there yet and shows its full 300.
        EventManager.SetDifficulty((int)DifficultyType.Veteran);
        pages.SetSelection(1);
        screen.Active = false;
        screen.Active = true;
        Assert.Equal((10, (int)DifficultyType.Hard, "300"), (loader.CurrentMission, loader.Difficulty, cash.Value));

        // The page of mission 12 has only Normal, which lowers the choice again, and coming back
        // does not raise it. Mission 10 is already won on Normal, so half of 101 is shown, rounded
        // down to 50.
        pages.SetSelection(2);
        pages.SetSelection(1);
        Assert.Equal(((int)DifficultyType.Normal, "50"), (loader.Difficulty, cash.Value));

        // Page 3 selects mission 18, which is beyond the unlocked 12, so starting it must not load
        // anything.
        pages.SetSelection(3);
        select.StartMission();
        Assert.Equal((18, false), (loader.CurrentMission, loader.IsLoading));
    }

    [Fact]
    public void A_first_victory_pays_in_full_and_its_video_pays_the_mission_reward_again()
    {
        using var game = Campaign(new TestGame());
        var screen = Finish(game, MissionFinishUI.eFailType.Complete);
        // The tank's 25 % turns 1,000 cash into 1,250 and 10 gold into 12.5, cut to 12. Kills add
        // 300 and pickups 40 and 1, without the bonus. The balance is paid at once, before the
        // bars move.
        Assert.Equal((new Earnings(1250 + 300 + 40, 12 + 1), 0f), (Earnings.Balance, Time.Scale));

        // So early that the bars have yet to count up.
        screen.RewardVideoComplete();
        game.Run(8);

        // The video adds the plain 1,000 and 10, without the tank's bonus: 1,590 + 1,000 = 2,590
        // and 13 + 10 = 23.
        Assert.Equal(new Earnings(2590, 23), Earnings.Balance);
        Assert.Equal(("+ 2,590", "+ 23", "2,590"),
            (screen.TotalBar.CashText!.Value, screen.TotalBar.GoldText!.Value, screen.CurrentCurrency.CashText!.Value));
    }

    [Theory]
    [InlineData(MissionFinishUI.eFailType.Complete, false, 625 + 340)]
    [InlineData(MissionFinishUI.eFailType.Complete, true, 340)]
    [InlineData(MissionFinishUI.eFailType.Failed, false, 340)]
    public void A_replay_pays_half_the_cash_and_a_skip_or_a_defeat_only_the_kills(MissionFinishUI.eFailType end,
        bool skipped, int cash)
    {
        using var game = Campaign(new TestGame());
        // Win leaves mission 1 on Normal as the current one, so the ending that follows is a
        // replay of it. Half of 1,250 is 625, kills and pickups add 300 + 40, and the only gold is
        // the one picked up. The skip is used up by the ending, so it cannot touch the next
        // mission.
        Win(1, DifficultyType.Normal);
        MissionEvents.Skipped = skipped;

        Finish(game, end);

        Assert.Equal((new Earnings(cash, 1), false), (Earnings.Balance, MissionEvents.Skipped));
    }

    [Fact]
    public void Earnings_print_their_cash_and_gold_so_that_a_failed_comparison_names_both()
    {
        Assert.Equal("Earnings { Cash = 1250, Gold = 12 }", $"{new Earnings(1250, 12)}");

        var failure = Assert.Throws<Xunit.Sdk.EqualException>(() => Assert.Equal(new Earnings(1250, 12), new Earnings(625)));

        Assert.Contains("Cash = 1250, Gold = 12", failure.Message);
        Assert.Contains("Cash = 625, Gold = 0", failure.Message);
    }

    [Fact]
    public void A_destroyed_tank_pays_its_reward_and_damage_costs_cash_even_below_zero()
    {
        using var game = TestGame.InBattle();
        var stats = GameStats.Instance ?? game.Add(new GameStats());
        EventManager.RegisterPlayer(game.Player.Transform);
        game.Player.Require<Health>().TakeDamage(25);
        // The mission brings no reward, so only the damage is left: 25 points cost 25 cash and
        // take the empty account to -25.
        new MissionFinishUI { FailType = MissionFinishUI.eFailType.Failed }.ShowMissionFinishScreen(new());
        Assert.Equal(-25, Account.Instance.SoftCurrency);

        Time.Scale = 1;
        game.Spawn(HullDown.Content.Battle.Units.EnemyTank(TankType.German_Tiger), new Vector2(0, 300))
            .Require<Health>().TakeDamage(10_000);
        // UnitsDestroyed holds the cash earned by kills, not a number of units, so one Tiger adds
        // its whole reward.
        Assert.Equal(VehicleTable.Current.Tanks[VehicleTable.IndexOf(TankType.German_Tiger)].Enemy.Reward, stats.UnitsDestroyed);
    }

    /// <summary>
    /// The level is saved before the LevelManager is added, so that it finds it as it starts.
    /// Without a level the save is left as it is, which lets a restarted game show what the one
    /// before it wrote.
    /// </summary>
    private static TestGame Campaign(TestGame game, int? unlocked = null)
    {
        if (unlocked is { } level)
            SecurePlayerPrefs.SetInt("completedLevel", level);

        game.Add(new LevelManager());
        game.Step();
        return game;
    }

    /// <summary>
    /// The loader must name the mission and its difficulty before the event is raised, since the
    /// event itself carries neither. A LevelManager must already be in the game to hear it.
    /// </summary>
    private static void Win(int mission, DifficultyType difficulty)
    {
        var loader = LoadInScenes.Instance;
        (loader.CurrentMission, loader.CurrentCampaign, loader.Difficulty) =
            (mission, LoadInScenes.GetCampaign(mission), (int)difficulty);
        EventManager.MissionComplete();
    }

    /// <summary>Ends a mission worth 1,000 cash and 10 gold, with kills and pickups, in a tank that earns 25 % more.</summary>
    private static MissionFinishUI Finish(TestGame game, MissionFinishUI.eFailType end)
    {
        game.OwnAndSelect(TankType.German_PanzerIII_Gold);
        game.Add(new GameStats { UnitsDestroyed = 300 });
        // The pickups come after GameStats is added, so that it is there to count them.
        EventManager.Pickup(PickupType.Cash, 40);
        EventManager.Pickup(PickupType.Gold, 1);

        var screen = new MissionFinishUI { FailType = end, TotalBar = { CashText = new Text(), GoldText = new Text() } };
        // The screen starts inactive and is listed for both endings, so either one brings it up.
        // The reward is registered before that, as the payment is made when the screen appears.
        SceneObject[] shown = [Stage.Add(new SceneObject("Result", screen) { Active = false })];
        screen.CurrentCurrency = new() { CashText = new Text(), CashObject = screen.Transform };
        var ending = game.Add(new MissionFinishEvents
        {
            enableAfterMissionCompleteAnimation = shown,
            enableAfterMissionFailAnimation = shown,
        });
        MissionEvents.RegisterMissionData(new() { EasyReward = new(1000, 10) });
        if (end == MissionFinishUI.eFailType.Complete)
            ending.MissionCompleteAnimationFinished();
        else
            ending.MissionFailAnimationFinished();

        return screen;
    }
}
