/*
 * Measures how long vehicles that want to move stay in one place, and keeps the worst case for the
 * report. Look must be called repeatedly during a battle, as Note compares each position with an
 * earlier one.
 */
using HullDown.Playtest.Bot;

namespace HullDown.Playtest.Trials;

/// <summary>Finds the longest that any vehicle, the bot's included, wanted to drive and got nowhere.</summary>
internal sealed class StuckWatch
{
    private const float Progress = 4;
    private const float WorthNaming = 8;

    private readonly Dictionary<Transform, (Vector3 Place, float Since)> anchors = [];
    private float longest;
    private string culprit = "";

    public void Look(TankBot bot)
    {
        Note(bot.Now.Tank, bot.Driver.WantsToMove);
        foreach (var agent in Stage.FindAll<NavigationAgent>())
        {
            var unit = agent.Transform.Unit;
            Note(unit, agent.DesiredVelocity.Length() > 1 && unit.Require<Health>().IsAlive());
        }
    }

    public override string ToString() => $"stuck {longest,2:0} s{(longest < WorthNaming ? "" : $" ({culprit})")}";

    private void Note(Transform unit, bool wantsToMove)
    {
        // The anchor starts afresh when the unit is new, stops wanting to move or gets more than 4
        // away. A unit anchored at second 10 and still near at 22 counts as stuck for 12 seconds,
        // enough to be named.
        if (!wantsToMove || !anchors.TryGetValue(unit, out var anchor) || Situation.Between(anchor.Place, unit.Position) > Progress)
            anchors[unit] = (unit.Position, Time.Now);
        else if (Time.Now - anchor.Since > longest)
            (longest, culprit) = (Time.Now - anchor.Since, Trace.Describe(unit));
    }
}
