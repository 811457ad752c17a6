/*
 * Tests a mission's places against the battlefield's walkable ground, measuring from the player's
 * start. Run proves the start itself, and only then goes through routes, groups, pickups and
 * objectives, adding a fault for a place that fails and carrying on. The list of taken positions
 * grows as units are checked, so an instance belongs to one mission. WaveTable makes its own
 * instance and uses only the reachability part.
 */
using HullDown.Content.Tables;
using HullDown.Content.Terrains;

namespace HullDown.Content.Missions;

/// <summary>Checks that the places in a file are ones that a tank can drive to from the player's start.</summary>
internal sealed class GroundCheck(Battlefield field, Vector2 start)
{
    /// <summary>Two tanks nearer than this may begin inside each other.</summary>
    private const float Elbowroom = 7;

    private const float EscortStation = 16;
    private const float SearchDistance = 40;

    /// <summary>
    /// Begins with the player's start, so a unit placed on top of the player is reported as well.
    /// </summary>
    private readonly List<Vector2> taken = [start];

    public static void Run(MissionFile mission, Battlefield field, Faults faults)
    {
        var check = new GroundCheck(field, mission.Start.At);
        // The other places are measured from the start, so checking them from a bad one would only
        // bury the real fault.
        if (!check.RequireReachable(mission.Start.At, faults.At("start.at")))
            return;

        foreach (var (name, route) in mission.Routes)
            check.CheckRoute(route, faults.At("routes").At(name));

        foreach (var (name, group) in mission.Groups)
        {
            foreach (var (layer, units) in group.Layers)
            {
                foreach (var (index, unit) in units.Index())
                    check.CheckUnit(unit, mission, faults.At("groups").At(name).At(layer).At(index));
            }
        }

        check.RequireReachable(mission.Pickups.Select(pickup => pickup.At), faults.At("pickups"));
        check.CheckObjectives(mission.Global, faults.At("global"));
        check.CheckObjectives(mission.Objectives, faults.At("objectives"));
    }

    public void RequireReachable(IEnumerable<Vector2> points, Faults list)
    {
        foreach (var (index, point) in points.Index())
            RequireReachable(point, list.At(index));
    }

    public bool RequireReachable(Vector2? place, Faults here)
    {
        if (place is not { } point || IsReachable(point))
            return true;

        // The hint appears only if the sampled ground is itself connected to the start, since an
        // enclosed pocket would be no help.
        var hint = field.Walkable.TrySample(field.OnGround(point), SearchDistance, out var open) && IsReachable(open.XZ)
            ? $"; the nearest open ground is {Written(open.XZ)}"
            : "";
        here.Add($"cannot be reached at {Written(point)}{hint}");
        return false;
    }

    private static string Written(Vector2 point) => FormattableString.Invariant($"[{point.X:0}, {point.Y:0}]");

    private bool IsReachable(Vector2 point) => field.Walkable.AreConnected(field.OnGround(start), field.OnGround(point));

    private void CheckRoute(RouteRow route, Faults here)
    {
        var roads = field.Roads.Select(road => road.Name).ToList();
        // On looks the road up by name, so an unknown name must stop here; a route without a road
        // passes and has its own points tested.
        if (here.Require(route.Road is null || roads.Contains(route.Road), "road", "must be one of " + string.Join(", ", roads)))
            RequireReachable(route.On(field), here.At("points"));
    }

    private void CheckUnit(UnitRow unit, MissionFile mission, Faults here)
    {
        RequireReachable(unit.At, here.At("at"));
        RequireReachable(unit.To, here.At("to"));
        // Compares with the units already visited, even those of other layers or of groups sent
        // later. The second of a close pair gets the fault, and exactly 7 m apart passes.
        here.Require(taken.All(other => Vector2.Distance(other, unit.At) >= Elbowroom), "at",
            $"is within {Elbowroom} m of another unit");
        taken.Add(unit.At);

        // A missing group, or one with no unit in its Normal layer, is left to PlotCheck to
        // report.
        if (unit.Escorts is not null && mission.Groups.GetValueOrDefault(unit.Escorts)?.Units is [var charge, ..])
        {
            Vector2[] stations = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX];
            here.Require(stations.All(side => IsReachable(charge.At + side * EscortStation)),
                "escorts", $"needs open ground {EscortStation} m north, south and west of the vehicle it escorts");
        }
    }

    private void CheckObjectives(ObjectiveRow[] rows, Faults list)
    {
        foreach (var (index, row) in rows.Index())
        {
            RequireReachable(row.Reach, list.At(index).At("reach"));
            RequireReachable(row.Defend?.Spawns ?? [], list.At(index).At("defend.spawns"));
            RequireReachable(row.Defend?.Positions ?? [], list.At(index).At("defend.positions"));
        }
    }
}
