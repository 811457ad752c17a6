namespace HullDown.Missions;

/// <summary>One step of a mission. The first of its conditions to succeed or fail decides it.</summary>
public class MissionObjective
{
    private const float MoreTargetsPerDifficulty = 0.25f;

    public string ObjectiveDescription = "";
    public List<ObjectiveConditionData> ObjectiveConditionData = [];
    public Action? ObjectiveSuccess;
    public Action? ObjectiveFail;

    private bool beginning;
    private bool? succeeded;

    public bool Active { get; protected set; }

    /// <summary>One slot for each record, empty where a record could not be built.</summary>
    public ObjectiveCondition?[] objectiveConditions { get; protected set; } = [];

    /// <summary>The kills that an authored count asks for at a difficulty.</summary>
    public static uint RequiredAt(int difficulty, uint authored) =>
        (uint)((1 + MoreTargetsPerDifficulty * Math.Max(difficulty, 0)) * authored);

    public int ObjectiveConditionCompleteCount() => objectiveConditions.Length;

    /// <summary>Builds and begins the conditions. An outcome that they reach at once is announced by the next update.</summary>
    public void Begin(GlobalMissionObjective? globalObjective)
    {
        objectiveConditions = new ObjectiveCondition?[ObjectiveConditionData.Count];
        succeeded = null;
        beginning = true;

        // Each is begun before the next is built, so that one can switch on the units that the next counts.
        foreach (var (slot, data) in ObjectiveConditionData.Index())
        {
            var condition = objectiveConditions[slot] = data.ConditionType == ConditionType.SubscribeToGlobal
                ? Subscribe(globalObjective, data.GlobalIndex)
                : Build(data, LoadInScenes.UnSafeInstance?.Difficulty ?? 0);
            if (condition is null)
                continue;

            condition.ConditionSuccess += Succeed;
            condition.ConditionFail += Fail;
            condition.Begin();
            Active = true;
        }

        beginning = false;
        MissionEvents.NewObjectiveBegin();
    }

    public void UpdateObjective()
    {
        if (Active && succeeded is not null)
            Finish();

        for (var slot = 0; Active && slot < objectiveConditions.Length; slot++)
            objectiveConditions[slot]?.UpdateCondition();
    }

    public void StopConditions()
    {
        Active = false;
        foreach (var condition in objectiveConditions)
        {
            if (condition is not { Complete: false })
                continue;

            condition.ConditionSuccess -= Succeed;
            condition.ConditionFail -= Fail;
            condition.Stop();
        }
    }

    protected static ObjectiveCondition? Build(ObjectiveConditionData data, int difficulty) => data.ConditionType switch
    {
        ConditionType.DestroyTargets => new DestroyTargetsCondition(
            data.Destructibles, RequiredAt(difficulty, data.RequiredTargets),
            data.UseSeperateRequiredTargets, data.GroupRequiredTargets),
        ConditionType.ReachDestination when data.Destination is { } destination => new ReachDestinationCondition(destination),
        ConditionType.ProtectTargets => new ProtectTargetsCondition(data.Destructibles, data.RequiredTargets),
        ConditionType.TimeLimit => new TimeLimitCondition(data.TimeLimit, data.SuccessOnZero),
        ConditionType.EnableGameObjects => new EnableGameObjectsCondition(data.EnableGameObjects, data.ObjectiveDescriptionKey),
        _ => null,
    };

    private static GlobalCondition Subscribe(GlobalMissionObjective? globalObjective, int index)
    {
        var shared = globalObjective?.objectiveConditions.ElementAtOrDefault(index)
            ?? throw new InvalidOperationException("No Global Objective Condition selected!");
        if (!shared.Active)
            shared.Begin();

        return new GlobalCondition(shared);
    }

    private void Succeed() => Decide(true);
    private void Fail() => Decide(false);

    private void Decide(bool success)
    {
        succeeded ??= success;
        if (Active && !beginning)
            Finish();
    }

    private void Finish()
    {
        StopConditions();
        (succeeded == true ? ObjectiveSuccess : ObjectiveFail)?.Invoke();
    }
}
