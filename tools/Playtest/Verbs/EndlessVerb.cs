/*
 * Plays one endless run in a single TestGame, wave after wave, and checks that it ends as it
 * should. PlayWave fights a wave and returns the name of the screen that follows; Run answers a
 * revive screen with the revive video, a completed wave with Rest, and leaves its loop at the
 * run's end screen. Once the requested number of waves is cleared, the bot idles so that it is
 * beaten, revived and beaten again.
 */
using HullDown.Playtest.Trials;

namespace HullDown.Playtest.Verbs;

/// <summary>Has the bot play an endless run through its revive to its end. After the waves asked for, it lets itself be beaten.</summary>
internal sealed class EndlessVerb : IVerb
{
    private const float WaveLimit = 900;
    private const float RepairBelow = 0.6f;

    /// <summary>The first waves must be within anyone's reach.</summary>
    private const int EasyWaves = 3;

    /// <summary>No tank may last this long.</summary>
    private const int TooManyWaves = 40;

    private static readonly string[] Screens = [EndlessManager.WaveCompleteMenu, EndlessManager.ReviveMenu, EndlessManager.RunEndMenu];

    public string Usage => "endless [--waves N] [--seed N] [--after MISSION] [--trace]";

    public Outcome Run(VerbArguments arguments)
    {
        var waves = arguments.Number("--waves", int.MaxValue);
        var seed = arguments.Number("--seed", 1);
        var progress = arguments.Number("--after", 3);
        var isTraced = arguments.Flag("--trace");
        arguments.RefuseTheRest();
        if (progress is < 1 or > LevelManager.LastMission)
            throw new UsageFailure("--after names the mission whose tank is taken into the run.");

        using var game = new TestGame(new() { Seed = seed });
        game.WriteProfileFor(progress, DifficultyType.Normal);
        game.InMenus().ReachFrontPage();
        game.Click("Endless Button");

        var (cleared, revives) = (0, 0);
        // The bot fights while cleared is below waves: with --waves 5 it idles from the sixth wave
        // on, and with --waves 0 from the first. The cap is tested before a wave is played, so no
        // wave starts after the fortieth is cleared.
        while (cleared < TooManyWaves && PlayWave(game, isIdle: cleared >= waves, isTraced) is var screen and not EndlessManager.RunEndMenu)
        {
            if (screen == EndlessManager.ReviveMenu)
            {
                game.WatchVideo("Revive Button");
                revives++;
            }
            else
            {
                Rest(game);
                cleared++;
            }
        }

        if (cleared == TooManyWaves)
            return new Outcome(false, $"the run had not ended after {cleared} waves");

        game.Click("Garage Button");
        game.FinishLoading();
        game.ReachFrontPage();
        // A short request lowers the bar: --waves 2 needs two cleared waves, while the default
        // needs three. The run must also have passed through exactly one revive.
        return new Outcome(
            cleared >= Math.Min(waves, EasyWaves) && revives == 1,
            $"cleared {cleared} waves with {revives} revive, and earned {Account.Instance.SoftCurrency} cash");
    }

    /// <returns>The screen that the wave ended on.</returns>
    private static string PlayWave(TestGame game, bool isIdle, bool isTraced)
    {
        game.WaitForBattle();
        var run = EndlessManager.Instance!;
        var battle = new Battle(game, isTraced ? [new Trace()] : []) { IsIdle = isIdle };
        // The player's death is tested as well as the wave's end, so a lost wave stops here too.
        // Running into the limit is a failure and not a defeat.
        if (!battle.PlayUntil(() => run.HasWaveEnded || !battle.Bot.Now.Health.IsAlive(), WaveLimit))
            throw new PlayFailure($"Wave {run.CurrentWave} did not end: {battle}");

        var result = battle.Bot.Now.Health.IsAlive() ? "Cleared" : "Lost";
        Console.WriteLine($"wave {run.CurrentWave,2}  {result,-7}  kills {run.CurrentWaveStats.Kills,2}  {battle}");
        // The screen may come up some time after the fight is decided, so the game runs on until
        // one of the three is shown.
        game.RunUntil(() => Screens.Any(game.IsShown));
        return Screens.First(game.IsShown);
    }

    private static void Rest(TestGame game)
    {
        var health = game.Player.Require<Health>();
        // Repairs only below the share: with a start health of 100, a tank at 59 is repaired and
        // one at 61 goes on as it is.
        if (health.CurrentHealth < RepairBelow * health.StartHealth)
            game.WatchVideo("Repair Button");
        game.Click("Next Wave Button");
        game.Settle();
    }
}
