namespace HullDown.Content.Missions;

/// <summary>Has its place marked as a destination until the objective that switched it on is complete.</summary>
public sealed class ObjectiveLandmark : Component
{
    protected override void OnActivate()
    {
        EventManager.RegisterDestination(Transform);
        MissionEvents.OnObjectiveComplete += MissionEvents_OnObjectiveComplete;
    }

    protected override void OnDeactivate()
    {
        MissionEvents.OnObjectiveComplete -= MissionEvents_OnObjectiveComplete;
        EventManager.UnregisterDestination(Transform);
    }

    private void MissionEvents_OnObjectiveComplete() => Enabled = false;
}
