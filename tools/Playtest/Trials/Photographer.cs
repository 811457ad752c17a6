/*
 * Photographs a mission as it is played, using what the bot is doing to choose the moment.
 */
using HullDown.Playtest.Bot;
using HullDown.Playtest.Stops;

namespace HullDown.Playtest.Trials;

/// <summary>Takes a mission's opening view, a fight during each objective, and its end.</summary>
internal sealed class Photographer(Tour tour, int mission) : IOnlooker
{
    private const float Opening = 1;
    private const float CloseEnough = 65;

    private readonly HashSet<string> taken = [];

    public void Look(TankBot bot, float seconds)
    {
        if (seconds > Opening)
            Take("1-start");
        if (bot.Gunner is { IsFiring: true, Target: { } target } && bot.Now.DistanceTo(target) < CloseEnough)
            Take($"2-fight-{Stage.Find<Mission>()!.CurrentObjectiveIndex}");
    }

    /// <summary>
    /// Each moment is taken once: Add returns false for a name already in the set, so a long fight
    /// yields one picture per objective.
    /// </summary>
    public void Take(string moment)
    {
        if (taken.Add(moment))
            tour.Photograph($"mission-{mission:00}-{moment}");
    }
}
