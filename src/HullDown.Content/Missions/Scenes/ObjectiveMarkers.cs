using HullDown.Content.Effects;

namespace HullDown.Content.Missions;

/// <summary>Hangs HUD markers on the running objective's targets and destinations, and signal smoke on the latter.</summary>
public sealed class ObjectiveMarkers : Component
{
    public const string DestinationMarker = "Hud/DestinationMarker";
    public const string TargetMarker = "Hud/TargetMarker";

    private const float MarkerHeight = 4;

    private readonly Dictionary<Transform, SceneObject> destinations = [];
    private readonly Dictionary<Transform, SceneObject> targets = [];

    /// <summary>A marker to hang on a unit or a place, at the height where it belongs.</summary>
    public static SceneObject Marker(string kind) =>
        new("Marker", Resources.Load<Template>(kind)?.Root.CopyDetached()) { LocalPosition = Vector3.Up * MarkerHeight };

    protected override void OnActivate()
    {
        EventManager.OnRegisterDestination += MarkDestination;
        EventManager.OnUnregisterDestination += Unmark;
        EventManager.OnEnemyKilled += Unmark;
        MissionEvents.OnNewObjectiveBegin += MarkTargets;
    }

    protected override void OnDeactivate()
    {
        EventManager.OnRegisterDestination -= MarkDestination;
        EventManager.OnUnregisterDestination -= Unmark;
        EventManager.OnEnemyKilled -= Unmark;
        MissionEvents.OnNewObjectiveBegin -= MarkTargets;
    }

    private static SceneObject Hang(string marker, Transform place) => place.Object.AddChild(Marker(marker));

    private void MarkDestination(Transform place)
    {
        var smoke = BattleEffects.SignalSmoke();
        smoke.Transform.LocalPosition = Vector3.Down * MarkerHeight;
        (destinations[place] = Hang(DestinationMarker, place)).AddChild(smoke);
    }

    /// <summary>Goes by the objective, not by the hub, so that targets which no longer count lose their marks.</summary>
    private void MarkTargets()
    {
        foreach (var unit in targets.Keys.ToList())
            Unmark(unit);

        var wanted = Require<Mission>().CurrentMissionObjective!.objectiveConditions
            .Select(condition => (condition as GlobalCondition)?.Followed ?? condition)
            .OfType<DestroyTargetsCondition>()
            .SelectMany(condition => condition.Destructibles.SelectMany(group => group.Survivors));
        foreach (var unit in wanted.Distinct())
            targets[unit] = Hang(TargetMarker, unit);
    }

    private void Unmark(Transform place)
    {
        if (destinations.Remove(place, out var marker) || targets.Remove(place, out marker))
            marker.Destroy();
    }
}
