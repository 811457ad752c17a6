/*
 * Passes the complete, fail and abort events of MissionEvents on to wired events, so reactions run
 * when the outcome is decided, before MissionFinishEvents reports the end of the closing
 * animation. The public methods raise the same reactions when called directly.
 */
namespace HullDown.Missions;

/// <summary>Lets a scene wire reactions to the end of its mission.</summary>
public sealed class MissionEndStatusEvent : Component
{
    public WiredEvent OnVictory = new();
    public WiredEvent OnDefeat = new();
    public WiredEvent OnAbort = new();

    public void Victory() => OnVictory.Raise();
    public void Fail() => OnDefeat.Raise();
    public void Abort() => OnAbort.Raise();

    protected override void OnActivate()
    {
        MissionEvents.OnMissionComplete += Victory;
        MissionEvents.OnMissionFail += Fail;
        MissionEvents.OnAbort += Abort;
    }

    protected override void OnDeactivate()
    {
        MissionEvents.OnMissionComplete -= Victory;
        MissionEvents.OnMissionFail -= Fail;
        MissionEvents.OnAbort -= Abort;
    }
}
