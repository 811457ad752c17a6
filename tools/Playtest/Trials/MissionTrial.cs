/*
 * Plays the loaded mission with the bot and turns the outcome into a verdict and a line of text.
 * Play waits for the mission to become active, then lets Battle run until an event handler sets
 * the verdict or the limit is reached. For a loss, CauseOfLoss works out the reason from the state
 * at the end.
 */
using HullDown.Playtest.Bot;

namespace HullDown.Playtest.Trials;

/// <summary>Plays the mission that is loaded to its end, and says how it went.</summary>
internal static class MissionTrial
{
    /// <summary>Twice the length of the longest mission.</summary>
    private const float Limit = 600;

    public static (Verdict Verdict, string Row) Play(TestGame game, IReadOnlyList<IOnlooker> onlookers, bool isIdle = false)
    {
        var mission = game.Mission;
        var battle = new Battle(game, onlookers) { IsIdle = isIdle };
        // Battle counts only the frames it plays itself, so this wait does not use up the limit.
        game.RunUntil(() => mission.Active);

        var verdict = Verdict.Undecided;
        MissionEvents.OnMissionComplete += Win;
        MissionEvents.OnMissionFail += Lose;
        battle.PlayUntil(() => verdict != Verdict.Undecided, Limit);
        // The handlers are removed so that a later trial's events do not reach this one's verdict.
        MissionEvents.OnMissionComplete -= Win;
        MissionEvents.OnMissionFail -= Lose;

        var remark = verdict switch
        {
            Verdict.Lost => $"  objective {mission.CurrentObjectiveIndex}: {CauseOfLoss(mission, battle.Bot.Now)}",
            Verdict.Undecided => $"  objective {mission.CurrentObjectiveIndex}: {Trace.Describe(battle.Bot.Now.Tank)} {battle.Bot.Intent.Doing}",
            _ => "",
        };
        return (verdict, $"{verdict,-9} {battle}{remark}");

        void Win() => verdict = Verdict.Won;
        void Lose() => verdict = Verdict.Lost;
    }

    private static string CauseOfLoss(Mission mission, Situation now)
    {
        if (!now.Health.IsAlive())
            return $"{Trace.Describe(now.Tank)} knocked out by {now.Health.lastAttacker.OrNull?.Object.Name ?? "an enemy"}";

        // Takes the first condition that has failed, passing over null entries; a GlobalCondition
        // is replaced by the one it follows, if any, before its type is judged.
        return mission.CurrentMissionObjective!.objectiveConditions.FirstOrDefault(condition => condition?.Succeeded == false) switch
        {
            null => "the territory was taken",
            var failed => ((failed as GlobalCondition)?.Followed ?? failed) switch
            {
                TimeLimitCondition => "out of time",
                ProtectTargetsCondition => "too many of those to protect were lost",
                _ => "the targets got away",
            },
        };
    }
}
