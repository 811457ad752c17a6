/*
 * Checks a mission by its names and numbers alone, without its terrain, which is the work of
 * GroundCheck. MissionFile.Check calls Run, which tests the mission as a whole, then its groups,
 * its escorts, its global conditions and its objectives, adding to the shared fault list instead
 * of stopping at the first fault. Much of it rests on MissionFile.SentBy, which tells when a group
 * appears: a condition may only count groups that are there from the start or have been sent by
 * then.
 */
using HullDown.Content.Tables;

namespace HullDown.Content.Missions;

/// <summary>Checks that a mission's names lead somewhere and that each objective can be won, at every difficulty.</summary>
internal sealed class PlotCheck(MissionFile mission, Faults faults)
{
    /// <summary>
    /// Matches the three stations, north, south and west of the charge, that GroundCheck tests for
    /// open ground.
    /// </summary>
    private const int EscortSize = 3;

    /// <summary>Global conditions are made when the mission starts, before any objective has sent anything.</summary>
    private const int BeforeAnyObjective = -1;

    public void Run()
    {
        faults.Require(mission.Objectives.Length > 0, "objectives", "is empty");
        faults.Require(mission.Veteran is null || mission.Hard is not null, "hard", "is needed as well as veteran");
        // A mission without a tutorial passes, since null differs from Steering.
        faults.Require(mission.Tutorial != Tutorial.Steering || mission.Objectives is [.., { Reach: not null }],
            "tutorial", "needs a last objective with a place to reach");
        // A group may be sent only once, because SentBy finds just the first objective that sends
        // it.
        faults.RequireDistinct(mission.Objectives.SelectMany(objective => objective.Send), "objectives");

        foreach (var (name, group) in mission.Groups)
            CheckGroup(group, faults.At("groups").At(name));

        CheckEscort();
        foreach (var (index, row) in mission.Global.Index())
            CheckGlobal(index, row, faults.At("global").At(index));

        foreach (var (index, objective) in mission.Objectives.Index())
            CheckObjective(index, objective, faults.At("objectives").At(index));
    }

    private void CheckGroup(GroupRow group, Faults here)
    {
        here.Require(group.Convoy is null || mission.Routes.ContainsKey(group.Convoy), "convoy", "names no route");
        foreach (var (layer, units) in group.Layers)
        {
            foreach (var (index, unit) in units.Index())
            {
                var row = here.At(layer).At(index);
                row.Require(unit.Route is null || mission.Routes.ContainsKey(unit.Route), "route", "names no route");
                row.Require(unit.Behaviour != AIType.Convoy || unit.RouteIn(group) is not null,
                    "route", "or the group's convoy is needed");
                row.Require(unit.Escorts is null
                    || mission.Groups.GetValueOrDefault(unit.Escorts)?.Units is [{ Behaviour: AIType.Convoy }, ..],
                    "escorts", "must name a group that begins with a convoy vehicle");
                row.Require(!unit.Boss || !group.Allied, "boss", "must be an enemy");
            }
        }
    }

    private void CheckEscort()
    {
        var escorts = mission.Groups.SelectMany(group => group.Value.AllUnits.Where(unit => unit.Escorts is not null)
            .Select(unit => (Charge: unit.Escorts!, Sent: mission.SentBy(group.Key), IsAlways: group.Value.Units.Contains(unit))))
            .ToList();
        if (escorts is not [var first, ..])
            return;

        // Each escort must equal the same triple: the first escort's charge, the objective that
        // sends that charge, and a place in the Normal layer. If objective 1 sends the convoy but
        // an escort's group is there from the start, 1 is compared with -1 and the check fails.
        faults.Require(escorts.Count == EscortSize
            && escorts.All(escort => escort == (first.Charge, mission.SentBy(first.Charge), true)),
            "groups", $"must hold exactly {EscortSize} escorts, on Normal, for one convoy, and appearing together with it");
    }

    private void CheckGlobal(int index, ObjectiveRow row, Faults here)
    {
        // Aims counts only the five kinds that may be global, so the other fields have to be ruled
        // out separately.
        if (row.Aims != 1 || row is not { Send: [], Task: null, Defend: null, Global: [] })
            here.Add("must be exactly one of destroy, protect, reach, within and survive");
        if (!mission.Objectives.Any(objective => objective.Global.Contains(index)))
            here.Add("is followed by no objective");

        CheckCounts(row, BeforeAnyObjective, here);
    }

    private void CheckObjective(int index, ObjectiveRow objective, Faults here)
    {
        // A group in this list has been sent by this index at the latest, so only a name that is
        // no group can fail here.
        AreKnown(objective.Send, index, here.At("send"));
        CheckCounts(objective, index, here);
        // The result is kept because the test for winning, further down, uses these numbers as
        // indices and would throw on a bad one.
        var followsKnown = here.Require(objective.Global.All(global => global >= 0 && global < mission.Global.Length),
            "global", $"must be indices into the {mission.Global.Length} global conditions");

        // The end of a defence releases whichever objective is waiting with a task or with groups that it has sent.
        if (index > 0 && mission.Objectives[index - 1].Defend is not null)
        {
            here.Require(objective is { Task: not null, Defend: null } && !CanBeWon(objective),
                "task", "must be the only way to win the objective after a defence: it ends with the last attacker");
        }
        else if (followsKnown && mission.Tutorial != Tutorial.Shooting
            && !CanBeWon(objective) && !objective.Global.Any(global => CanBeWon(mission.Global[global])))
        {
            here.Add("cannot be won: it needs destroy, reach, survive or a convoy to protect");
        }
    }

    /// <summary>
    /// A task, a time limit, a defence, or protecting a group that has no convoy does not count as
    /// a way to win.
    /// </summary>
    private bool CanBeWon(ObjectiveRow row) => row.Destroy.Length > 0 || row.Reach is not null || row.Survive is not null
        || row.Protect.Any(group => mission.Groups.GetValueOrDefault(group)?.Convoy is not null);

    private void CheckCounts(ObjectiveRow row, int index, Faults here)
    {
        // The single bar runs both checks, so that faults in both lists are reported. The return
        // is needed because the lookups below throw on a name that is no group.
        if (!AreKnown(row.Destroy, index, here.At("destroy")) | !AreKnown(row.Protect, index, here.At("protect")))
            return;

        here.Require(!row.Destroy.Any(group => mission.Groups[group].Allied), "destroy", "names an allied group");
        foreach (var difficulty in mission.Difficulties)
        {
            var growth = index == BeforeAnyObjective ? 0 : (int)difficulty;
            RequirePresent("count", (int)MissionObjective.RequiredAt(growth, (uint)(row.Count ?? 0)), row.Destroy);
            // Keep is 1 even when nothing is protected, so 0 is passed then; otherwise one unit
            // would be asked of no groups.
            RequirePresent("keep", row.Protect.Length > 0 ? row.Keep : 0, row.Protect);
            // With a shared count, KillsByGroup is empty and the loop does nothing. Otherwise at
            // least one kill is asked of a group: one with units only in its Hard layer has 0 on
            // Normal, so 1 is needed where there are 0, and that is a fault.
            foreach (var (group, kills) in row.Destroy.Zip(row.KillsByGroup(mission, difficulty)))
                RequirePresent(row.Each.Length > 0 ? "each" : "destroy", Math.Max(kills, 1), group);

            void RequirePresent(string field, int needed, params string[] groups)
            {
                var present = groups.Sum(group => mission.Groups[group].CountAt(difficulty));
                here.Require(needed <= present, field, $"needs {needed} units on {difficulty}, where there are {present}");
            }
        }
    }

    /// <summary>Whether the groups exist, and have appeared by the time of an objective.</summary>
    private bool AreKnown(string[] groups, int objective, Faults here)
    {
        // A group that is there from the start has -1 and is never too late, even for a global
        // condition, whose own index is -1.
        var unknown = groups.Where(group => !mission.Groups.ContainsKey(group) || mission.SentBy(group) > objective).ToList();
        foreach (var group in unknown)
            here.Add($"names {group}, which is {(mission.Groups.ContainsKey(group) ? "not sent until later" : "no group")}");

        return unknown.Count == 0;
    }
}
