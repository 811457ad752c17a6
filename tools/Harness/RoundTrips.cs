using HullDown.Content.Screens;

namespace HullDown.Harness;

/// <summary>From the garage into battle and back, by every way there is, for scripts that look for what is left behind.</summary>
public static class RoundTrips
{
    private const int BalticsMission = 7, DesertMission = 14, SnowMission = 20;
    private const int SecondsOfFighting = 4;

    /// <summary>Long enough for the garage's own animations and offers to be over.</summary>
    private const float SecondsToRest = 4;

    extension(TestGame game)
    {
        /// <summary>A mission on each terrain, left by quitting, restarting, winning and losing, and then an endless run.</summary>
        public void MakeRoundTrip()
        {
            game.StartMission(BalticsMission);
            Fight(game);
            Quit(game);

            game.StartMission(DesertMission);
            Fight(game);
            game.KnockOutPlayer();
            Leave(game, "Defeat", "Retry Button");
            Fight(game);
            MissionEvents.SkipMission();
            Leave(game, "Victory", "Garage Button");

            game.StartMission(SnowMission);
            Fight(game);
            EventManager.RestartMission();
            game.FinishLoading();
            Fight(game);
            Quit(game);

            game.StartEndless();
            game.ClearWave();
            Leave(game, EndlessManager.WaveCompleteMenu, "Next Wave Button");
            Fight(game);
            Quit(game);
            game.Run(SecondsToRest);
        }
    }

    /// <summary>Leaves shells in the air, wrecks burning and every power in use.</summary>
    private static void Fight(TestGame game)
    {
        game.Hold(Key.W);
        game.Hold(Key.Space);
        game.Run(SecondsOfFighting);
        foreach (var power in Enum.GetValues<SpecialType>())
            Account.Instance.SpecialPowerAmounts[power] = 1;
        Account.Instance.AccountChanged();
        for (var key = Key.Digit1; key <= Key.Digit5; key++)
            game.Tap(key);

        Stage.FindAll<EnemyHealth>().FirstOrDefault()?.TakeDamage(float.MaxValue);
        game.Run(1);
        game.Release(Key.W);
        game.Release(Key.Space);
    }

    private static void Quit(TestGame game)
    {
        game.Tap(Key.Escape);
        game.WaitFor(Menus.Pause);
        EventManager.LoadMenu();
        game.FinishLoading();
    }

    private static void Leave(TestGame game, string screen, string button)
    {
        game.WaitFor(screen);
        game.Click(button);
        game.FinishLoading();
    }
}
