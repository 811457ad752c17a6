/*
 * Carries a mission's end through two stages. MissionEvents reports the outcome first, which swaps
 * the objects of the "On" arrays. When the animation ends, one of the public methods raises the
 * EventManager event for the result; this component hears that event too, fills and shows the
 * screens of the "After" arrays, and the show-screen event follows.
 */
namespace HullDown.Missions;

/// <summary>Turns the end of a mission into its closing animation, and the end of that into the result screen.</summary>
public sealed class MissionFinishEvents : Component
{
    public SceneObject[] enableOnMissionComplete = [];
    public SceneObject[] disableOnMissionComplete = [];
    public SceneObject[] enableOnMissionFail = [];
    public SceneObject[] disableOnMissionFail = [];
    public SceneObject[] enableAfterMissionCompleteAnimation = [];
    public SceneObject[] disableAfterMissionCompleteAnimation = [];
    public SceneObject[] enableAfterMissionFailAnimation = [];
    public SceneObject[] disableAfterMissionFailAnimation = [];

    /// <summary>
    /// Starts as an empty object, so a result screen gets a non-null value even if no mission data
    /// was registered; each registration replaces the last.
    /// </summary>
    private Mission.MissionData missionData = new();

    /// <summary>Called by the last frame of the victory animation.</summary>
    public void MissionCompleteAnimationFinished()
    {
        // Call this once per victory. LevelManager records the win on this event, so a second call
        // would find the mission already completed, turn DidJustComplete false and raise the
        // rating counter again.
        EventManager.MissionComplete();
        EventManager.ShowWinScreen();
    }

    /// <summary>Called by the last frame of the defeat animation.</summary>
    public void MissionFailAnimationFinished()
    {
        EventManager.MissionFail();
        EventManager.ShowFailScreen();
    }

    protected override void OnActivate()
    {
        MissionEvents.OnRegisterMissionData += MissionEvents_OnRegisterMissionData;
        MissionEvents.OnMissionComplete += MissionEvents_OnMissionComplete;
        MissionEvents.OnMissionFail += MissionEvents_OnMissionFail;
        EventManager.OnMissionComplete += EventManager_OnMissionComplete;
        EventManager.OnMissionFail += EventManager_OnMissionFail;
        enableOnMissionComplete.Switch(on: false);
    }

    protected override void OnDeactivate()
    {
        MissionEvents.OnRegisterMissionData -= MissionEvents_OnRegisterMissionData;
        MissionEvents.OnMissionComplete -= MissionEvents_OnMissionComplete;
        MissionEvents.OnMissionFail -= MissionEvents_OnMissionFail;
        EventManager.OnMissionComplete -= EventManager_OnMissionComplete;
        EventManager.OnMissionFail -= EventManager_OnMissionFail;
    }

    private void MissionEvents_OnRegisterMissionData(Mission.MissionData data) => missionData = data;

    private void MissionEvents_OnMissionComplete()
    {
        enableOnMissionComplete.Switch(on: true);
        disableOnMissionComplete.Switch(on: false);
    }

    private void MissionEvents_OnMissionFail()
    {
        enableOnMissionFail.Switch(on: true);
        disableOnMissionFail.Switch(on: false);
    }

    private void EventManager_OnMissionComplete()
    {
        foreach (var screen in enableAfterMissionCompleteAnimation)
        {
            // The results go in before the screen is switched on, so code that runs on activation
            // can already use them. A screen without a MissionFinishUI is just switched on.
            screen.Get<MissionFinishUI>()?.ShowMissionFinishScreen(missionData);
            screen.Active = true;
        }

        disableAfterMissionCompleteAnimation.Switch(on: false);
    }

    private void EventManager_OnMissionFail()
    {
        foreach (var screen in enableAfterMissionFailAnimation)
        {
            // Here activation comes before filling, the reverse of victory, so a fail screen's
            // activation code cannot count on the mission data.
            screen.Active = true;
            screen.Get<MissionFinishUI>()?.ShowMissionFinishScreen(missionData);
        }

        disableAfterMissionFailAnimation.Switch(on: false);
    }
}
