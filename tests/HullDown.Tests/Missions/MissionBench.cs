/*
 * Sets up a running game in which a mission can be played without units that fight. The
 * constructor starts the game, sets the difficulty and hangs up the objective lines; Start then
 * adds a mission built from condition data. Groups are made in between, after the bench and before
 * the mission that counts them. Kill announces deaths through EventManager, and what the mission
 * answers is read from Heard and Lines.
 */
namespace HullDown.Tests.Missions;

/// <summary>A mission without a battlefield: its units are bare healths, and a test announces their deaths.</summary>
public sealed class MissionBench : IDisposable
{
    private readonly MissionObjectiveUI hud;

    public MissionBench(DifficultyType difficulty = DifficultyType.Normal)
    {
        // The difficulty is set before a mission exists, so that one added by Start begins under
        // it.
        LoadInScenes.Instance.Difficulty = (int)difficulty;
        hud = Game.Add(
            new MissionObjectiveUI { LineTemplate = new SceneObject("Line", new RectTransform(), new Text()).Require<Text>() });
        MissionEvents.OnObjectiveComplete += () => Heard.Add("next");
        MissionEvents.OnMissionComplete += () => Heard.Add("won");
        MissionEvents.OnMissionFail += () => Heard.Add("lost");
    }

    public TestGame Game { get; } = new();
    public List<string> Heard { get; } = [];
    public IEnumerable<string> Lines => hud.GetAllInChildren<Text>().Select(line => line.Value);

    public static ObjectiveConditionData Destroy(uint count, params MissionDestructibles[] groups) =>
        new() { ConditionType = ConditionType.DestroyTargets, RequiredTargets = count, Destructibles = groups };

    public static ObjectiveConditionData Protect(uint count, params MissionDestructibles[] groups) =>
        new() { ConditionType = ConditionType.ProtectTargets, RequiredTargets = count, Destructibles = groups };

    public static ObjectiveConditionData Clock(float seconds, bool wins = false) =>
        new() { ConditionType = ConditionType.TimeLimit, TimeLimit = seconds, SuccessOnZero = wins };

    public static ObjectiveConditionData Follow(int index) =>
        new() { ConditionType = ConditionType.SubscribeToGlobal, GlobalIndex = index };

    /// <summary>A group with so many units in each of its layers.</summary>
    public static MissionDestructibles Group(string label, params int[] layers)
    {
        // Zip stops at the shorter list: a group given only 5 gets the first named layer with five
        // units and no other layers.
        var group = new MissionDestructibles { Description = label };
        Stage.Add(new SceneObject(label, [group, .. MissionDestructibles.LayerNames.Zip(layers, Layer)]));
        return group;

        static SceneObject Layer(string name, int units) =>
            new(name, Enumerable.Range(0, units).Select(_ => new SceneObject("Unit", new Health())));
    }

    /// <summary>A body that triggers notice.</summary>
    public static SceneObject Vehicle(string layer, Vector3 position) => Stage.Add(
        new SceneObject("Vehicle", new Health(), new BoxCollider(), new RigidBody { IsKinematic = true })
        {
            Layer = Layers.Named(layer),
            LocalPosition = position,
        });

    public static void Kill(MissionDestructibles group, int count = 1)
    {
        // The survivors are copied first, since each announced death shortens the list being
        // walked. Take stops early when fewer than count are left.
        foreach (var unit in group.Survivors.Take(count).ToList())
            EventManager.EnemyKilled(unit);
    }

    /// <summary>
    /// Each inner array holds the conditions of one objective, in the order they are played. A
    /// Follow condition names an entry of global by its index. The one step lets the mission begin
    /// before the test goes on.
    /// </summary>
    public Mission Start(ObjectiveConditionData[][] objectives, params ObjectiveConditionData[] global)
    {
        var mission = Game.Add(new Mission
        {
            Data = new MissionDataObject(),
            Objectives = [.. objectives.Select(conditions => new MissionObjective { ObjectiveConditionData = [.. conditions] })],
            GlobalConditions = [.. global],
        });
        Game.Step();
        return mission;
    }

    public void Dispose() => Game.Dispose();
}
