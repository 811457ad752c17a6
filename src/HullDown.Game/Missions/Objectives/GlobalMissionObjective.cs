namespace HullDown.Missions;

/// <summary>The conditions that span a mission. Each is begun by the first objective that follows it, and runs on.</summary>
public sealed class GlobalMissionObjective : MissionObjective
{
    public GlobalMissionObjective(List<ObjectiveConditionData> conditions) => ObjectiveConditionData = conditions;

    public void Begin()
    {
        objectiveConditions = [.. ObjectiveConditionData.Select(data => Build(data, difficulty: 0))];
        Active = true;
    }
}
