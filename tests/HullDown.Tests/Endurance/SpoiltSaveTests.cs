/*
 * Plays through several launches on saved entries that a Vandal has spoilt, to show that the game
 * still starts and can be won. Each launch visits the garage's screens and then wins the first
 * mission, and what it writes is spoilt in turn for the next.
 */
using HullDown.Content.Screens;

namespace HullDown.Tests.Endurance;

public sealed class SpoiltSaveTests
{
    private const int Launches = 6;

    [Theory]
    [InlineData(DailyCalendar.Chests)]
    [InlineData(DailyCalendar.Cards)]
    public void Whatever_the_entries_hold_the_game_starts_and_can_be_played(DailyCalendar calendar)
    {
        // A fixed seed for each calendar makes a failure repeatable.
        var chance = new Random((int)calendar);
        var options = new TestGameOptions
        {
            Store = new(), OpensDailyReward = true, Host = new() { Settings = new() { DailyCalendar = calendar } },
        };

        // Each launch writes the entries that the next finds spoilt.
        for (var day = 0; day < Launches; day++)
        {
            // The copied options share one Store, so entries carry over while the date moves on a
            // day.
            using var game = new TestGame(options with { Date = options.Date.AddDays(day) });
            // Even launches spoil half, odd ones everything, before the start-up scene reads them.
            new Vandal(game.Store, chance).Spoil(share: day % 2 == 0 ? 0.5f : 1);
            Stage.Load(StartUpScene.Name);
            game.WaitFor(Menus.Front);
            LookAroundTheGarage(game);
            WinTheFirstMission(game);
        }
    }

    private static void LookAroundTheGarage(TestGame game)
    {
        game.Run(2);
        // Claim and Spin are used only when offered.
        if (game.CanClick("Claim"))
            game.Click("Claim");
        BackOut(game);

        game.Click("Wheel Button");
        game.Settle();
        if (game.CanClick("Controls/Spin"))
            game.Click("Controls/Spin");
        BackOut(game);

        game.Click("Settings Button");
        game.Click("Music Slider");
        BackOut(game);

        game.Click("Shop Button");
        game.Click("Flags Tab");
        BackOut(game);
    }

    /// <summary>
    /// The condition does the work itself: it presses Escape until the garage's settings button can
    /// be clicked.
    /// </summary>
    private static void BackOut(TestGame game) => game.RunUntil(() =>
    {
        game.Tap(Key.Escape);
        game.Run(1);
        return game.CanClick("Settings Button");
    }, seconds: 0.5f);

    private static void WinTheFirstMission(TestGame game)
    {
        game.Click("Missions Button");
        game.Click("Episode 1");
        game.Click("Mission 1");
        game.Click("Start Button");
        game.FinishLoading();
        game.RunUntil(() => game.Mission.Active);
        // Whatever was spoilt, the player must be given an unlocked ship.
        Assert.True(game.Player.ShipStats!.Unlocked);

        MissionEvents.SkipMission();
        game.WaitFor("Victory");
    }
}
