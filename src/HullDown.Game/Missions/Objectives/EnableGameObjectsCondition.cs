namespace HullDown.Missions;

/// <summary>Switches objects on, and succeeds when the mission hub releases it.</summary>
public sealed class EnableGameObjectsCondition(SceneObject[] enableGameObjects, string objectiveDescriptionKey)
    : ObjectiveCondition
{
    public string ObjectiveDescriptionKey => objectiveDescriptionKey;

    public override void Begin()
    {
        base.Begin();
        enableGameObjects.Switch(on: true);
        MissionEvents.OnClearEnableGameObjectsCondition += OnCleared;
    }

    public override void Stop()
    {
        base.Stop();
        MissionEvents.OnClearEnableGameObjectsCondition -= OnCleared;
    }

    /// <summary>Without a description it only switches, and leaves no gap among the lines.</summary>
    public override int GetConditionAmount() => ObjectiveDescriptionKey.Length > 0 ? 1 : 0;

    public override IReadOnlyList<string> GetPrefixes() => [ObjectiveDescriptionKey];
    public override IReadOnlyList<string> GetSuffix() => [""];

    private void OnCleared() => TellObjective(success: true);
}
