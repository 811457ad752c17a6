/*
 * Checks what mission select lets a player read, choose and start, and that the loader begins the
 * mission and difficulty on show. OnMissionSelect writes the number of unlocked missions and then
 * opens the screen through the menus; other tests use it as their way into a battle.
 */
using HullDown.Content.Missions;

namespace HullDown.Tests.Missions;

public sealed class MissionSelectTests
{
    [Fact]
    public void A_new_player_can_read_about_any_episode_but_start_only_the_first_mission()
    {
        using var game = OnMissionSelect(unlocked: 1);
        game.Click("Mission 2");
        // A click on a locked mission changes nothing, so the first mission's title stays.
        Assert.Equal(Campaign.File(1).Title, game.TextOf("Mission Title"));
        Assert.False(game.IsShown("Hard"));

        game.Click("Episode 3");
        game.Tap(Key.Enter);
        Assert.Equal(("Mission 11", true), (game.TextOf("Mission Number"), game.IsShown("Locked")));
        Assert.False(LoadInScenes.Instance.IsLoading);

        // Leaving and coming back must not leave the loader with another mission than the one on show.
        game.Tap(Key.Digit1);
        game.Tap(Key.Escape);
        game.Click("Missions Button");
        game.Click("Start Button");
        game.FinishLoading();
        Assert.Equal((1u, true), (game.Mission.MissionNumber, Pointer.IsCaptured));
    }

    [Fact]
    public void Finishing_an_episode_opens_its_next_difficulty_only_and_the_battle_is_fought_at_the_one_chosen()
    {
        using var game = OnMissionSelect(unlocked: 10);
        game.Click("Hard");
        // Hard is still locked in this episode, so the click leaves the difficulty at 0. It opens
        // only with the victory in mission 10.
        Assert.Equal(0, LoadInScenes.Instance.Difficulty);
        game.Click("Start Button");
        game.FinishLoading();
        MissionEvents.ExternalCompleteMission();
        game.WaitFor("Victory");
        game.Click("Garage Button");
        game.FinishLoading();

        game.Click("Missions Button");
        game.Click("Episode 2");
        Assert.True(game.IsShown("Normal/Completed"));
        Assert.Equal((false, true), (game.IsShown("Hard/Lock"), game.IsShown("Veteran/Lock")));
        game.Click("Hard");
        game.Click("Veteran");
        // Veteran is locked and its click is ignored; the reward shown is still the one for Hard.
        Assert.Equal((6750, "6,750"), (Campaign.File(10).Hard!.Cash, game.TextOf("Cash Reward")));

        game.Click("Start Button");
        game.FinishLoading();
        Assert.Equal((10u, 1), (game.Mission.MissionNumber, LoadInScenes.Instance.Difficulty));
    }

    [Fact]
    public void Every_briefing_fits_on_mission_select_and_on_the_pause_menu()
    {
        using var game = OnMissionSelect(LevelManager.LastMission);
        foreach (int mission in Campaign.Numbers)
        {
            game.Click($"Episode {LoadInScenes.GetCampaign(mission)}");
            game.Click($"Mission {mission}");
            Assert.Equal(Campaign.File(mission).Briefing, game.TextOf("Briefing"));
            Assert.Empty(game.OverflowingTexts());
        }

        // The pause menu is tried with the longest briefing only, which stands for the shorter
        // ones.
        game.StartMission(Campaign.Numbers.MaxBy(mission => Campaign.File(mission).Briefing.Length));
        game.Settle();
        game.Tap(Key.Escape);
        game.Settle();
        Assert.Empty(game.OverflowingTexts());
        Assert.Empty(Localiser.MissingTerms);
    }

    internal static TestGame OnMissionSelect(int unlocked)
    {
        var game = new TestGame();
        // The entry must be written before the menus open, because the screen selects its mission
        // by it. The caller disposes of the game.
        SecurePlayerPrefs.SetInt(LevelManager.UnlockedLevelsEntry, unlocked);
        game.InMenus().Click("Missions Button");
        game.Settle();
        return game;
    }
}
