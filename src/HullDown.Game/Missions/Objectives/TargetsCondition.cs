namespace HullDown.Missions;

/// <summary>A condition about groups of units, some of which may be convoys on their way somewhere.</summary>
public abstract class TargetsCondition : ObjectiveCondition
{
    protected TargetsCondition(MissionDestructibles[] groups)
    {
        Destructibles = groups;
        Targets = [.. groups.SelectMany(group => group.DestructibleItems)];
        foreach (var convoy in groups.OfType<ConvoyObjective>())
        {
            // Trucks that got through before this condition existed count, as kills do.
            DestinationReachedTargets += (uint)convoy.CompletedTargets.Count(Targets.Contains);
            convoy.TargetsReachedDestinationChanged += OnTargetArrived;
        }
    }

    public MissionDestructibles[] Destructibles { get; }
    public Transform[] Targets { get; }
    public uint DestinationReachedTargets { get; private set; }

    protected uint DestroyedSoFar => (uint)Destructibles.Sum(group => group.DestroyedItems);

    public override void Stop()
    {
        foreach (var convoy in Destructibles.OfType<ConvoyObjective>())
            convoy.TargetsReachedDestinationChanged -= OnTargetArrived;

        base.Stop();
    }

    protected bool HaveArrived(uint count) => DestinationReachedTargets > 0 && DestinationReachedTargets >= count;

    /// <summary>Reports the outcome that the counts have reached, if any.</summary>
    protected abstract void Judge();

    private void OnTargetArrived(Transform unit)
    {
        if (!Targets.Contains(unit))
            return;

        DestinationReachedTargets++;
        if (Active)
            Judge();
    }
}
