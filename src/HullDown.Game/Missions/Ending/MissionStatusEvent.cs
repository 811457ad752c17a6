namespace HullDown.Missions;

/// <summary>Lets a scene wire reactions to the start of its mission.</summary>
public sealed class MissionStatusEvent : Component
{
    // The hook of that name belongs to the engine, so the event hides it.
    public new WiredEvent OnStart = new();

    public void Begin() => OnStart.Raise();

    protected override void OnActivate() => MissionEvents.OnMissionBegin += Begin;
    protected override void OnDeactivate() => MissionEvents.OnMissionBegin -= Begin;
}
