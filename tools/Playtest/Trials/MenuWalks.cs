/*
 * Adds menu routes to TestGame that work by clicks and key taps, as a player would. SetOutOn
 * builds on PickMission, waits for the battle and then checks that the right mission was loaded.
 */
namespace HullDown.Playtest.Trials;

/// <summary>The clicks that take a player from screen to screen.</summary>
internal static class MenuWalks
{
    private const int MostOffers = 5;
    private const float SecondsForAnOffer = 1.5f;

    extension(TestGame game)
    {
        /// <summary>Turns down whatever the garage offers, until its front page is free.</summary>
        public void ReachFrontPage()
        {
            game.Run(SecondsForAnOffer);
            // Stops after five offers even if the button is still covered, so the walk cannot go
            // on for ever.
            for (var offer = 0; offer < MostOffers && !game.CanClick("Missions Button"); offer++)
            {
                game.Tap(Key.Escape);
                game.Run(SecondsForAnOffer);
            }
        }

        public void PickMission(int mission)
        {
            game.Click("Missions Button");
            game.Click($"Episode {LoadInScenes.GetCampaign(mission)}");
            game.Click($"Mission {mission}");
        }

        public void SetOutOn(int mission, DifficultyType difficulty)
        {
            game.PickMission(mission);
            game.Click($"Missions/{difficulty}");
            game.Click("Start Button");
            game.WaitForBattle();
            // A wrong click could still start some battle, so mission and difficulty are both
            // compared with what was asked.
            if (LoadInScenes.Instance is var loaded && (loaded.CurrentMission, loaded.Difficulty) != (mission, (int)difficulty))
                throw new PlayFailure($"The menus started mission {loaded.CurrentMission} at difficulty {loaded.Difficulty}.");
        }

        public void WaitForBattle() => game.RunUntil(() => !LoadInScenes.Instance.IsLoading && Pointer.IsCaptured, seconds: 30);
    }
}
