/*
 * Assembles the list of scene objects for one mission: the mission logic, the groups, waypoints,
 * objective places, pickups, tutorial overlay and player start. The forces are built first, since
 * conditions refer to their groups by name. Turning objective rows into conditions also creates
 * destinations and territories, which are collected in a shared list as a side effect. The
 * conditions must therefore be complete before that list is copied into the scene or the tutorial
 * picks its target from it.
 */
using HullDown.Content.Battle;
using HullDown.Content.Terrains;

namespace HullDown.Content.Missions;

/// <summary>Builds a mission's scene from its file, for the difficulty that has been chosen.</summary>
public sealed class MissionScene
{
    private static readonly Template Attacker = new("Attacker", () => Units.EnemyTank(TankType.German_PanzerIII).Invading());

    private readonly MissionFile file;
    private readonly Battlefield field;
    private readonly Forces forces;
    /// <summary>
    /// Filled by Keep while conditions are made, in the order of the rows.
    /// </summary>
    private readonly List<SceneObject> places = [];

    private MissionScene(MissionFile file, Battlefield field)
    {
        (this.file, this.field) = (file, field);
        forces = new Forces(file, field);
    }

    public static IEnumerable<SceneObject> Build(int number, MissionFile file) =>
        new MissionScene(file, Campaign.FieldOf(number)).Build(number);

    private IEnumerable<SceneObject> Build(int number)
    {
        // The spreads run ConditionsOf to its end here, once per row; running it again would
        // create its places a second time. Global rows are flattened, so one with both a kill
        // target and a time limit takes up two positions in GlobalConditions.
        var mission = new Mission
        {
            Data = file.ToData(number),
            MissionNumber = (uint)number,
            GlobalConditions = [.. file.Global.SelectMany(ConditionsOf)],
            Objectives =
                [.. file.Objectives.Select(row => new MissionObjective { ObjectiveConditionData = [.. ConditionsOf(row)] })],
        };
        return
        [
            new SceneObject("Mission", mission, new ObjectiveMarkers()),
            .. forces.Groups.Values.Select(group => group.Object),
            forces.Waypoints,
            .. places,
            .. file.Pickups.Select(pickup => field.Stand(Pickups.Create(pickup.Type), pickup.At)),
            .. Lesson(),
            field.PlayerStart(file.Start),
        ];
    }

    /// <summary>What is sent comes first, so that it exists by the time the other conditions count it.</summary>
    private IEnumerable<ObjectiveConditionData> ConditionsOf(ObjectiveRow row)
    {
        // Spreading Territory builds it at once, so a territory enters the places before the
        // destination of the same row. A row with a task but nothing to send still yields this
        // condition, with an empty array, to carry the description.
        SceneObject[] sent = [.. GroupsOf(row.Send).Select(group => group.Object), .. Territory(row.Defend)];
        if (sent.Length > 0 || row.Task is not null)
        {
            yield return new()
            {
                ConditionType = ConditionType.EnableGameObjects,
                EnableGameObjects = sent,
                ObjectiveDescriptionKey = row.Task ?? "",
            };
        }

        if (row.Destroy.Length > 0)
            yield return Kills(row);

        if (row.Reach is { } destination)
        {
            // Keep puts the point into the scene as well; the condition itself holds only its
            // transform.
            yield return new()
            {
                ConditionType = ConditionType.ReachDestination,
                Destination = Keep(field.Point("Destination", destination)).Transform,
            };
        }

        if (row.Protect.Length > 0)
        {
            yield return new()
            {
                ConditionType = ConditionType.ProtectTargets,
                Destructibles = GroupsOf(row.Protect),
                RequiredTargets = (uint)row.Keep,
            };
        }

        if (row.Within is { } limit)
            yield return new() { ConditionType = ConditionType.TimeLimit, TimeLimit = limit };

        // The same condition type as the limit above, but here running out of time is the success.
        // A row with both fields yields two separate conditions.
        if (row.Survive is { } seconds)
            yield return new() { ConditionType = ConditionType.TimeLimit, TimeLimit = seconds, SuccessOnZero = true };

        foreach (var index in row.Global)
            yield return new() { ConditionType = ConditionType.SubscribeToGlobal, GlobalIndex = index };
    }

    /// <summary>
    /// The difficulty is read once, while the scene is built. A Count of 5 asks for 5 kills over
    /// the named groups together; without a Count each group has its own number and RequiredTargets
    /// becomes 1.
    /// </summary>
    private ObjectiveConditionData Kills(ObjectiveRow row) => new()
    {
        ConditionType = ConditionType.DestroyTargets,
        Destructibles = GroupsOf(row.Destroy),
        UseSeperateRequiredTargets = row.Count is null,
        GroupRequiredTargets =
            [.. row.KillsByGroup(file, (DifficultyType)LoadInScenes.Instance.Difficulty).Select(kills => (uint)kills)],

        // With groups counted apart this only says how many may get away: the first loses the objective.
        RequiredTargets = (uint)(row.Count ?? 1),
    };

    private IEnumerable<SceneObject> Territory(TerritoryRow? row)
    {
        if (row is null)
            yield break;

        var circle = new SphereCollider { Radius = row.Radius, IsTrigger = true };
        var areas = new SceneObject("Areas", field.Point("Area", row.At, circle));
        var spawns = field.SpawnPoints(row.Spawns, towards: row.At);
        var positions = new SceneObject("Positions", row.Positions.Select(point => field.Point("Position", point)));
        // The objective receives only the transforms of its parents, so the same objects must also
        // go into the territory below to be part of the scene.
        var defence = new DefendTerritoryObjective
        {
            EnemyTankPrefab = Attacker,
            EnemyOccupyTimelimit = row.Seconds,
            TerritoryTriggersParent = areas.Transform,
            SpawnLocationsParent = spawns.Transform,
            EnemyTargetPositionsParent = positions.Transform,
            EnemySpawns = Array.ConvertAll(row.Attackers, attacker =>
                new DefendTerritoryObjective.EnemySpawnType
                {
                    EnemyTankType = attacker.Tank,
                    SpawnWeight = attacker.Weight,
                    aiType = attacker.Ai,
                }),
        };
        // Lies inside the inactive territory, so it registers its destination only when the
        // territory is switched on.
        var landmark = field.Point("Centre", row.At, new ObjectiveLandmark());
        // Stays inactive until the EnableGameObjects condition that carries it takes effect.
        yield return Keep(new SceneObject("Territory", defence, areas, spawns, positions, landmark) { Active = false });
    }

    private IEnumerable<SceneObject> Lesson()
    {
        // A tutorial whose template does not load is left out without an error.
        if (file.Tutorial is null
            || Resources.Load<Template>($"Tutorials/{file.Tutorial}")?.Root.CopyDetached() is not { } overlay)
            yield break;

        // Takes the place added last, which is a row's destination if it has both that and a
        // territory. The right side is evaluated only if the overlay has a SteeringTutorial, and
        // then the mission needs at least one place, or the index throws.
        overlay.GetInChildren<SteeringTutorial>()?.Target = places[^1];
        yield return overlay;
    }

    /// <summary>
    /// Keeps the order of the names, and throws on a name that is not among the mission's groups.
    /// </summary>
    private MissionDestructibles[] GroupsOf(string[] names) => Array.ConvertAll(names, name => forces.Groups[name]);

    private SceneObject Keep(SceneObject place)
    {
        places.Add(place);
        return place;
    }
}
