namespace HullDown.Playtest.Bot;

/// <summary>What the running objective asks for, as a player reads it off the HUD. Endless mode gives no orders.</summary>
internal sealed class Orders
{
    public Orders(Mission? mission)
    {
        foreach (var condition in mission?.CurrentMissionObjective?.objectiveConditions ?? [])
            Read((condition as GlobalCondition)?.Followed ?? condition);

        if (Stage.FindAll<DefendTerritoryObjective>().FirstOrDefault(defence => defence.IsDefending) is { } defence)
            Territory = defence.TerritoryTriggersParent.Children[0].Position;
    }

    public List<Transform> Targets { get; } = [];

    /// <summary>The targets that will get away unless they are stopped.</summary>
    public List<Transform> Runaways { get; } = [];

    /// <summary>What must be kept alive.</summary>
    public List<Transform> Charges { get; } = [];

    public Vector3? Destination { get; private set; }
    public Vector3? Territory { get; }

    /// <summary>Until the objective is lost on time.</summary>
    public float SecondsLeft { get; private set; } = float.PositiveInfinity;

    /// <summary>Whether lasting until the clock runs out wins the objective.</summary>
    public bool HoldsOut { get; private set; }

    private void Read(ObjectiveCondition? condition)
    {
        switch (condition)
        {
            case DestroyTargetsCondition destroy:
                foreach (var group in destroy.Destructibles.Where((_, index) => destroy.NeedsMoreOf(index)))
                {
                    Targets.AddRange(group.Survivors);
                    if (group is ConvoyObjective convoy)
                        Runaways.AddRange(group.Survivors.Except(convoy.CompletedTargets));
                }

                break;
            case ProtectTargetsCondition protect:
                Charges.AddRange(protect.Destructibles.SelectMany(group => group.Survivors));
                break;
            case ReachDestinationCondition { Destination: { Object.IsActiveInScene: true } destination }:
                Destination = destination.Position;
                break;
            case TimeLimitCondition { SuccessOnZero: true }:
                HoldsOut = true;
                break;
            case TimeLimitCondition clock:
                SecondsLeft = MathF.Min(SecondsLeft, clock.RemainingTime);
                break;
        }
    }
}
