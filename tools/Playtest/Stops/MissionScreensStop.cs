/*
 * Plays one game through mission select, a victory and a defeat, with a picture at each step.
 * Visit saves campaign progress before opening the menus, then starts a mission by clicks and
 * brings on victory, campaign end and restart through the event classes. Each picture builds on
 * the state left by the one before, so the order matters.
 */
namespace HullDown.Playtest.Stops;

/// <summary>Mission select, the HUD, the pause menu, and the banners and results of a mission won and lost.</summary>
internal sealed class MissionScreensStop : ITourStop
{
    public string Name => "mission-screens";

    public void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        SecurePlayerPrefs.SetInt(LevelManager.UnlockedLevelsEntry, 6);
        // Mission 3 alone is stored as 0, so both values are present when the select screen is
        // photographed.
        for (int mission = 1; mission < 6; mission++)
            Preferences.SetInt($"Completed{mission}Difficulty0", mission == 3 ? 0 : 1);

        game.InMenus().Click("Missions Button");
        Photograph("select", after: 1);
        game.Click("Episode 3");
        Photograph("select-locked", after: 1);
        game.Click("Episode 1");
        Photograph("select-first", after: 1);

        game.Click("Start Button");
        game.FinishLoading();
        game.Hold(Key.W);
        Photograph("opening", after: 2);
        game.Release(Key.W);
        game.Tap(Key.Escape);
        Photograph("pause", after: 0.5f);
        game.Tap(Key.Escape);

        game.Player.Require<Health>().TakeDamage(10);
        game.DestroyEnemies();
        Photograph("objective", after: 0.4f);
        MissionEvents.ExternalCompleteMission();
        Photograph("victory-banner", after: 2);
        Photograph("victory", after: 5);

        EventManager.DifficultyCompleted();
        Photograph("campaign-end", after: 1);

        EventManager.RestartMission();
        game.FinishLoading();
        game.KnockOutPlayer();
        Photograph("defeat-banner", after: 2);
        Photograph("defeat", after: 5);

        // Waits add up: "victory" comes 7 seconds after completion, 2 for the banner and 5 more.
        void Photograph(string name, float after)
        {
            game.Run(after);
            tour.Photograph($"mission-{name}");
        }
    }
}
