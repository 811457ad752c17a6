namespace HullDown.Missions;

/// <summary>A developer's button that declares the mission won.</summary>
public sealed class MissionSkipper : Component
{
    public void SkipMission() => MissionEvents.SkipMission();
}
