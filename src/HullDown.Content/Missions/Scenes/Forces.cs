/*
 * Turns the group rows of a mission file into scene objects, one per group, with the units of each
 * layer beneath it. Building a group creates its units, stands each on the field and gives the
 * driving ones their orders, while the waypoints made on the way gather under one shared parent.
 * Escorts are linked in a second pass over the recorded units. The scene builder then looks groups
 * up by name and adds them and the waypoints to the scene.
 */
using HullDown.Content.Battle;
using HullDown.Content.Terrains;

namespace HullDown.Content.Missions;

/// <summary>A mission's groups, with every unit in its place and under its orders.</summary>
internal sealed class Forces
{
    /// <summary>Wide enough to hold a whole column, whose leaders stop in the way of the rest.</summary>
    private const float ArrivalRadius = 30;

    private readonly MissionFile file;
    private readonly Battlefield field;
    /// <summary>
    /// Keyed by row instance, as UnitRow has no value equality, so two rows with the same contents
    /// stay two units.
    /// </summary>
    private readonly Dictionary<UnitRow, SceneObject> units = [];

    public Forces(MissionFile file, Battlefield field)
    {
        (this.file, this.field) = (file, field);
        Groups = file.Groups.ToDictionary(group => group.Key, group => BuildGroup(group.Key, group.Value));

        // An escort can only be told whom to guard once every unit exists.
        foreach (var (row, unit) in units)
        {
            if (row.Escorts is null)
                continue;

            // The charge has to be a unit that drives, because its SetAI is required on the next
            // line.
            var charge = units[file.Groups[row.Escorts].Units[0]];
            charge.Require<SetAI>().ConvoyIsAlone = false;
            unit.Escorting(charge);
        }
    }

    public Dictionary<string, MissionDestructibles> Groups { get; }
    public SceneObject Waypoints { get; } = new("Waypoints");

    private static SceneObject Create(UnitRow row, bool allied) => row switch
    {
        { Tank: { } tank } => allied ? Units.AlliedTank(tank) : Units.EnemyTank(tank, row.Boss),
        { Standing: { } type } => Units.Standing(type, allied),
        { Prop: { } kind } => Units.Prop(kind, allied),
        _ => Units.Truck(allied),
    };

    private MissionDestructibles BuildGroup(string name, GroupRow row)
    {
        var group = row.Convoy is null ? new MissionDestructibles() : new ConvoyObjective();
        group.Description = row.Label;
        // Zip pairs layers with names by position and stops at the shorter list.
        var layers = MissionDestructibles.LayerNames.Zip(row.Layers,
            (layerName, layer) => new SceneObject(layerName, layer.Units.Select(unit => BuildUnit(unit, row))));
        var routeEnd = row.Convoy is null ? null : RouteEnd(row.Convoy);
        // A group that some objective sends starts switched off, and that objective's
        // EnableGameObjects condition switches it on.
        return new SceneObject(name, [.. layers, routeEnd]) { Active = file.SentBy(name) < 0 }.Add(group);
    }

    private SceneObject RouteEnd(string route)
    {
        var end = field.Point("Route End", file.Routes[route].On(field)[^1],
            new SphereCollider { Radius = ArrivalRadius, IsTrigger = true }, new TriggerObject());
        end.Layer = Layers.Named(GameLayers.VehicleTrigger);
        return end;
    }

    private SceneObject BuildUnit(UnitRow row, GroupRow group)
    {
        var unit = units[row] = Create(row, group.Allied);
        var route = RouteOf(row, group);
        if (row.Drives)
            GiveOrders(unit, row, route);
        if (row.Toughness != 1)
            unit.Add(new Toughness { Factor = row.Toughness });

        // The cast to a nullable makes "no such point" come out as null, not as (0, 0). A unit at
        // (10, 0) on a route (10, 0), (10, 50) skips the point it stands on and looks to (10, 50).
        var ahead = route.Where(point => point != row.At).Cast<Vector2?>().FirstOrDefault() ?? row.To;
        var facing = ahead is null && group.Allied ? file.Start.Facing : Compass.YawOf((ahead ?? file.Start.At) - row.At);
        return field.Stand(unit, row.At, row.Facing ?? facing);
    }

    private Vector2[] RouteOf(UnitRow row, GroupRow group)
    {
        if (row.RouteIn(group) is not { } name)
            return [];

        // A convoy vehicle joins the route from where it stands, whereas a patrol gets the whole
        // of it.
        return row.Behaviour == AIType.Convoy ? file.Routes[name].OnwardFrom(row.At, field) : file.Routes[name].On(field);
    }

    private void GiveOrders(SceneObject unit, UnitRow row, Vector2[] route)
    {
        unit.Require<SetAI>().aiType = row.Behaviour;
        // To gives no orders to a patrol or a convoy vehicle, though it can still decide which way
        // they face.
        if (row.Behaviour == AIType.Patrol)
            unit.Patrolling(route.Select(Waypoint));
        else if (row.Behaviour == AIType.Convoy)
            unit.InConvoy(route.Select(Waypoint));
        else if (row.To is { } position)
            unit.Invading(Waypoint(position).Transform);

        if (row.Speed is { } speed)
            unit.AtSpeed(speed);
    }

    /// <summary>
    /// Each call adds a new object, so units that share a route do not share waypoints.
    /// </summary>
    private SceneObject Waypoint(Vector2 point) => Waypoints.AddChild(field.Point("Waypoint", point));
}
