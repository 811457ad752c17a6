/*
 * Plays the campaign's missions in order within one TestGame, so that earnings and purchases carry
 * over from attempt to attempt. Run repeats Attempt on a mission until it is won or has been lost
 * MostAttempts times, and each Attempt leaves the game at the garage for the next. After the last
 * win, IsHardUnlocked tries to start a battle on Hard, and that decides the outcome.
 */
using HullDown.Content.Missions;
using HullDown.Content.Screens;
using HullDown.Playtest.Trials;

namespace HullDown.Playtest.Verbs;

/// <summary>Has the bot play the whole campaign on Normal from an empty profile, with no income but what the missions pay.</summary>
internal sealed class CareerVerb : IVerb
{
    private const int MostAttempts = 4;

    public string Usage => "career [--seed N]";

    public Outcome Run(VerbArguments arguments)
    {
        var seed = arguments.Number("--seed", 1);
        arguments.RefuseTheRest();

        using var game = new TestGame(new() { Seed = seed, OpensDailyReward = true });
        Stage.Load(StartUpScene.Name);
        game.RunUntil(() => game.IsShown("Missions Button"), seconds: 30);

        var defeats = 0;
        foreach (var mission in Campaign.Numbers)
        {
            // A lost attempt runs the body and then both increments, so attempt starts again with
            // each mission while defeats adds up over the whole campaign.
            for (var attempt = 1; !Attempt(game, mission); attempt++, defeats++)
            {
                // The attempt numbered here has just been lost, so the fourth loss ends the run
                // and no fifth is played.
                if (attempt == MostAttempts)
                    return new Outcome(false, $"gave up at mission {mission}");
            }
        }

        return IsHardUnlocked(game)
            ? new Outcome(true, $"finished the campaign after {defeats} defeats; Hard is unlocked")
            : new Outcome(false, "finished the campaign, but Hard is locked");
    }

    /// <summary>From the garage, through a mission and its result, back to the garage.</summary>
    private static bool Attempt(TestGame game, int mission)
    {
        game.ReachFrontPage();
        var outfit = new Shopper(game).PrepareFor(mission);
        game.SetOutOn(mission, DifficultyType.Normal);

        var (verdict, row) = MissionTrial.Play(game, []);
        Console.WriteLine($"mission {mission,2}  {outfit}  {row}");
        if (verdict == Verdict.Undecided)
            throw new PlayFailure($"Mission {mission} did not end.");

        game.WaitFor(verdict == Verdict.Won ? "Victory" : "Defeat");
        // Winning the last mission leads to one more screen, which must be up before the garage
        // button is clicked.
        if (verdict == Verdict.Won && mission == LevelManager.LastMission)
        {
            game.Click("Next Button");
            game.WaitFor("Campaign End");
        }

        game.Click("Garage Button");
        game.FinishLoading();
        return verdict == Verdict.Won;
    }

    private static bool IsHardUnlocked(TestGame game)
    {
        game.ReachFrontPage();
        game.PickMission(LevelManager.LastMission);
        game.Click($"Missions/{DifficultyType.Hard}");
        game.Click("Start Button");
        game.WaitForBattle();
        // The clicks alone prove nothing, so the difficulty that the battle was really loaded with
        // is compared.
        return LoadInScenes.Instance.Difficulty == (int)DifficultyType.Hard;
    }
}
