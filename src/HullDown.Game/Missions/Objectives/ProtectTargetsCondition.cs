/*
 * Keeps a running count of living targets and settles the condition from it. Kill events lower the
 * count, while the base class counts convoy arrivals and calls the same Judge when active. Kills
 * are listened to from Begin until Stop.
 */
namespace HullDown.Missions;

/// <summary>Fails when too few targets are left alive, and succeeds when that many have reached the end of their route.</summary>
public sealed class ProtectTargetsCondition : TargetsCondition
{
    public const string DefaultTerm = "Objectives/Protect Targets Objective";

    private readonly uint requiredAliveTargets;

    public ProtectTargetsCondition(MissionDestructibles[] groups, uint requiredAlive) : base(groups)
    {
        requiredAliveTargets = requiredAlive;
        CountSurvivors();
    }

    public uint aliveTargets { get; private set; }

    public override void Begin()
    {
        EventManager.OnAllyKilled += OnUnitKilled;
        EventManager.OnEnemyKilled += OnUnitKilled;
        base.Begin();
        // Targets may have died between construction and this moment, before kills were listened
        // to, so the constructor's count is taken afresh.
        CountSurvivors();
        Judge();
    }

    public override void Stop()
    {
        EventManager.OnAllyKilled -= OnUnitKilled;
        EventManager.OnEnemyKilled -= OnUnitKilled;
        base.Stop();
    }

    public override IReadOnlyList<string> GetPrefixes() =>
        [Destructibles.FirstOrDefault()?.Label(DefaultTerm) ?? Localiser.Get(DefaultTerm)];
    public override IReadOnlyList<string> GetSuffix() => [Tally(aliveTargets, requiredAliveTargets)];

    protected override void Judge()
    {
        // Loss is tested first, so it wins when both hold. With 5 targets and 3 required, the
        // third death leaves 2 and fails.
        if (aliveTargets < requiredAliveTargets)
            Report(success: false);
        else if (HaveArrived(requiredAliveTargets))
            Report(success: true);
    }

    private void CountSurvivors() => aliveTargets = (uint)Targets.Length - DestroyedSoFar;

    private void OnUnitKilled(Transform unit)
    {
        if (!Active || !Targets.Contains(unit))
            return;

        aliveTargets--;
        ConditionChanged();
        Judge();
    }
}
