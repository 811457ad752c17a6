namespace HullDown.Missions;

/// <summary>Gives up the running mission.</summary>
public sealed class AbortMission : Component
{
    public void OnAbortButton()
    {
        MissionEvents.AbortMission();
        EventManager.LoadMenu();
    }
}
