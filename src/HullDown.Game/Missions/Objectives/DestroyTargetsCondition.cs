/*
 * Tracks kills among groups of targets, either as one total or against a separate figure for each
 * group. Begin attaches to the kill event, takes stock of earlier kills and judges at once; after
 * that, each kill of a listed unit raises the counts, refreshes the HUD lines and judges again.
 * The outcome leaves through Report, which reaches both the owning objective and any that follow
 * this as a global condition.
 */
namespace HullDown.Missions;

/// <summary>Succeeds when enough targets are destroyed, in all or in each group, and fails when as many get away.</summary>
public sealed class DestroyTargetsCondition : TargetsCondition
{
    public const string DefaultTerm = "Objectives/Destroy Targets Objective";

    private readonly uint requiredTargets;
    private readonly bool useSeperateRequiredTargets;
    private readonly uint[] groupRequiredTargets;

    public DestroyTargetsCondition(MissionDestructibles[] groups, uint required, bool separately, uint[] requiredByGroup)
        : base(groups)
    {
        (requiredTargets, useSeperateRequiredTargets, groupRequiredTargets) = (required, separately, requiredByGroup);
        CountEarlierKills();

        // A wreck would never lose its mark.
        foreach (var target in groups.SelectMany(group => group.Survivors))
            EventManager.RegisterTargetEnemy(target);
    }

    public uint destroyedTargets { get; private set; }
    public uint[] groupDestroyedTargets { get; private set; } = [];

    /// <summary>
    /// Separately, a surplus in one group does not help another: with 2 and 1 required, kills of 3
    /// and 0 are not enough, though the total is 3.
    /// </summary>
    private bool IsMet => useSeperateRequiredTargets
        ? groupDestroyedTargets.Zip(groupRequiredTargets).All(group => group.First >= group.Second)
        : destroyedTargets >= requiredTargets;

    /// <summary>Whether another kill in a group would bring success nearer.</summary>
    public bool NeedsMoreOf(int group) => !useSeperateRequiredTargets || groupDestroyedTargets[group] < groupRequiredTargets[group];

    public override void Begin()
    {
        // Attached before judging, because Judge detaches the handler again when earlier kills
        // already suffice.
        EventManager.OnEnemyKilled += EventManager_OnEnemyKilled;
        base.Begin();
        // Counts again, since a global condition may be built long before it begins, and kills in
        // between reach no handler here.
        CountEarlierKills();
        Judge();
    }

    public override void Stop()
    {
        // Harmless if Judge has already detached it.
        EventManager.OnEnemyKilled -= EventManager_OnEnemyKilled;
        base.Stop();
    }

    /// <summary>
    /// The HUD reserves this many lines, so the prefixes and suffixes must choose between groups
    /// and total in the same way.
    /// </summary>
    public override int GetConditionAmount() => useSeperateRequiredTargets ? Destructibles.Length : 1;

    /// <summary>
    /// For a single total, the first group's label speaks for all groups, and the default text
    /// serves when there are none.
    /// </summary>
    public override IReadOnlyList<string> GetPrefixes() => useSeperateRequiredTargets
        ? [.. Destructibles.Select(group => group.Label(DefaultTerm))]
        : [Destructibles.FirstOrDefault()?.Label(DefaultTerm) ?? Localiser.Get(DefaultTerm)];

    public override IReadOnlyList<string> GetSuffix() => useSeperateRequiredTargets
        ? [.. groupDestroyedTargets.Zip(groupRequiredTargets, Tally)]
        : [Tally(destroyedTargets, requiredTargets)];

    protected override void Judge()
    {
        // Success is tested first, so a kill that completes the count wins even if enough targets
        // have arrived.
        if (IsMet)
        {
            EventManager.OnEnemyKilled -= EventManager_OnEnemyKilled;
            Report(success: true);
        }
        else if (HaveArrived(requiredTargets))
        {
            Report(success: false);
        }
    }

    private void CountEarlierKills()
    {
        destroyedTargets = DestroyedSoFar;
        groupDestroyedTargets = [.. Destructibles.Select(group => group.DestroyedItems)];
    }

    private void EventManager_OnEnemyKilled(Transform unit)
    {
        // The first group that lists the unit gets the kill. Units in no group give -1 and are
        // ignored.
        var group = Array.FindIndex(Destructibles, group => group.DestructibleItems.Contains(unit));
        if (!Active || group < 0)
            return;

        destroyedTargets++;
        groupDestroyedTargets[group]++;
        // Refreshes the line before judging, because an outcome can stop this condition and drop
        // the HUD's callback.
        ConditionChanged();
        Judge();
    }
}
