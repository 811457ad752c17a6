/*
 * Plays endless mode through its own buttons and checks that money, time and pointer agree at each
 * screen. InEndless brings a new game from the menus into the first wave. The tests then clear
 * waves or knock the player out, and compare Earnings.Balance with sums built from the wave's own
 * statistics. Balances are read before a step and compared after it, so a screen that pays twice
 * shows up as a difference.
 */
using HullDown.Content.Screens;

namespace HullDown.Tests.Missions;

public sealed class EndlessFlowTests
{
    [Fact]
    public void A_run_goes_through_a_paid_wave_and_a_revive_to_its_end()
    {
        using var game = InEndless();
        game.ClearWave();
        game.WaitFor("WaveComplete");
        var wave = EndlessManager.Instance!.CurrentWaveStats;
        // The reward is what the video pays a second time. Item drops are kept apart in the next
        // line because they count only once.
        var reward = new Earnings(wave.WaveRewardsSoft + wave.KillRewards, wave.WaveRewardsHard);
        var before = Earnings.Rounded(wave.ItemDropsSoft, wave.ItemDropsHard);

        // Short of gold, to the shop and back: the wave's screen becomes active again, and pays nothing more.
        game.LookAway(seconds: 2);
        game.Click("Airstrike Card/Buy Crate");
        game.Click("Yes");
        game.Click("Shop/Back");
        game.Settle();
        // The equality also needs a new game to begin with an empty balance. Time stays at 0
        // because the wave's screen is still open after the shop.
        Assert.Equal((before + reward, 0f), (Earnings.Balance, Time.Scale));
        Assert.Empty(game.OverflowingTexts());

        game.WatchVideo("Double Button");
        game.WatchVideo("Repair Button");
        // With drops of 50 and a reward of 300 this comes to 650: the video adds the reward again
        // but not the drops, and the repair video adds no money.
        var paid = before + reward + reward;
        game.Click("Next Wave Button");
        Assert.True(game.IsShown("Loading"));
        game.FinishLoading();
        Assert.Equal(("Wave 2", true, paid), (game.TextOf("MissionObjectives/Line"), Pointer.IsCaptured, Earnings.Balance));

        // The player wanders off during the video, and the wave waits.
        game.KnockOutPlayer();
        game.Click("Revive Button");
        game.LookAway(seconds: 6);
        Assert.Equal(0, Time.Scale);
        game.Click("Resume Button");
        game.Settle();
        Assert.Equal((1f, 1f), (Time.Scale, Stage.Find<Status>()!.HealthBar!.FillAmount));

        // The revive is used up, so this knock-out leads to the end of the run without any button
        // being clicked.
        game.KnockOutPlayer();
        game.WaitFor("EndofEndless");
        game.LookAway(seconds: 3);
        // The second wave had no kills, so the run's figure still equals the first wave's, and the
        // end screen pays nothing.
        Assert.Equal((paid, $"{wave.Kills}"), (Earnings.Balance, game.TextOf("Kills/Figure")));

        game.Click("New Run Button");
        game.FinishLoading();
        Assert.Equal(("Wave 1", 1f), (game.TextOf("MissionObjectives/Line"), Time.Scale));
        Assert.Empty(Localiser.MissingTerms);
    }

    [Fact]
    public void A_runs_summary_shows_what_the_run_paid_and_its_total_is_what_the_balance_gained()
    {
        using var game = InEndless(TankType.German_PanzerIII_Gold);
        // Read once the run is loaded, so that getting the tank has no part in what the run
        // gained.
        var start = Earnings.Balance;
        game.ClearWave();
        var cleared = Earnings.Balance;
        game.WaitFor("WaveComplete");
        var wave = EndlessManager.Instance!.CurrentWaveStats;
        var earned = new Earnings(wave.WaveRewardsSoft + wave.KillRewards, wave.WaveRewardsHard);
        // What the wave added beyond its stated earnings must be the gold tank's bonus. If the
        // balance goes from 40 to 400 and 300 was earned, the bonus is 60.
        var bonus = Earnings.Balance - cleared - earned;
        game.WatchVideo("Double Button");
        game.Click("Next Wave Button");
        game.FinishLoading();

        // The second wave is lost after a kill that it never pays for, in a tank whose repairs endless mode never charges.
        game.RunUntil(() => Stage.FindAll<EndlessAI>().Count > 0, seconds: 20);
        game.DestroyEnemies();
        game.Step();
        game.KnockOutPlayer();
        game.Click("Give Up Button");
        game.WaitFor("EndofEndless");
        game.Run(4);

        // There is more than one kind of finish screen, so the failed one is picked by its type;
        // Single throws unless exactly one matches.
        var summary = Stage.FindAll<EndlessFinishUI>().Single(screen => screen.FailType == MissionFinishUI.eFailType.Failed);
        static Earnings Shown(MissionFinishUI.StatsBar bar) => new(bar.CurrentCashCount, bar.CurrentGoldCount);
        var drops = Earnings.Rounded(GameStats.Instance!.TotalPickedUpCash, GameStats.Instance.TotalPickedUpGold);
        // Without this, a bonus of nothing would match an empty bar and the comparison below would
        // prove little.
        Assert.True(bonus.Cash > 0);
        // Wave and kill rewards appear twice because of the video, bonus and drops once. The kill
        // in the lost second wave must not show in the destroyed units.
        Assert.Equal(
            (new Earnings(2 * wave.WaveRewardsSoft, 2 * wave.WaveRewardsHard), new Earnings(2 * wave.KillRewards), bonus, drops),
            (Shown(summary.MissionRewardBar), Shown(summary.UnitsDestroyedBar), Shown(summary.GoldenShipBonus),
                Shown(summary.ItemDropsBar)));
        Assert.Equal((default, Earnings.Balance - start), (Shown(summary.RepairBar), Shown(summary.TotalBar)));
        Assert.Equal(("0", Theme.Paper), (summary.RepairBar.CashText!.Value, summary.RepairBar.CashText.Colour));
    }

    [Theory]
    [InlineData("Give Up Button")]
    [InlineData("Restart Button")]
    [InlineData("End Run Button")]
    public void A_run_that_is_given_up_ends_on_its_summary_and_leads_back_to_the_garage(string button)
    {
        using var game = InEndless();
        // Each button lives on a different screen: the knock-out's, the pause menu's and the
        // cleared wave's.
        if (button == "Give Up Button")
            game.KnockOutPlayer();
        else if (button == "Restart Button")
            game.Tap(Key.Escape);
        else
            game.ClearWave();
        game.WaitFor(button);
        // Taken only when the button is there, so a cleared wave has already paid and anything
        // later would be an extra payment.
        var balance = Earnings.Balance;

        game.Click(button);
        game.WaitFor("EndofEndless");
        game.Settle();
        game.Tap(Key.Escape);
        game.FinishLoading();

        Assert.Equal((true, 1f, balance), (game.CanClick("Missions Button"), Time.Scale, Earnings.Balance));
    }

    /// <summary>
    /// Without a tank the run uses the one a new game has selected. The choice is made before the
    /// click that loads the run, and the caller disposes of the game.
    /// </summary>
    private static TestGame InEndless(TankType? tank = null)
    {
        var game = new TestGame().InMenus();
        if (tank is { } chosen)
            game.OwnAndSelect(chosen);

        game.Click("Endless Button");
        game.FinishLoading();
        return game;
    }
}
