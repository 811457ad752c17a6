/*
 * Keeps a list of arrivals beside the kill count of its base class. While active it listens to a
 * trigger found among its children, and passes each new arrival on through its own event.
 */
namespace HullDown.Missions;

/// <summary>A group that also reports, once each, whatever enters the trigger at the end of its route.</summary>
public sealed class ConvoyObjective : MissionDestructibles
{
    private readonly List<Transform> completedTargets = [];

    public event Action<Transform>? TargetsReachedDestinationChanged;

    public TriggerObject? Waypoint { get; private set; }
    public IReadOnlyList<Transform> CompletedTargets => completedTargets;

    protected override void OnActivate()
    {
        base.OnActivate();
        Waypoint = GetInChildren<TriggerObject>();
        Waypoint?.OnTransformEnterEvent += OnArrived;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Waypoint?.OnTransformEnterEvent -= OnArrived;
    }

    private void OnArrived(Transform unit)
    {
        // The trigger reports each collider by its top-level object, so a unit with two colliders
        // would otherwise arrive twice.
        if (completedTargets.Contains(unit))
            return;

        completedTargets.Add(unit);
        TargetsReachedDestinationChanged?.Invoke(unit);
    }
}
