/*
 * Waits for the show-screen events on EventManager, which MissionFinishEvents raises after
 * reporting the mission's result, and switches on the matching object. It only switches screens
 * on, and a screen left null is skipped.
 */
namespace HullDown.Missions;

/// <summary>Switches on the win or the fail screen once the closing animation has played.</summary>
public sealed class MissionEndScreenHandler : Component
{
    public SceneObject? WinScreen;
    public SceneObject? FailScreen;

    protected override void OnActivate()
    {
        EventManager.OnShowWinScreen += EventManager_OnShowWinScreen;
        EventManager.OnShowFailScreen += EventManager_OnShowFailScreen;
    }

    protected override void OnDeactivate()
    {
        EventManager.OnShowWinScreen -= EventManager_OnShowWinScreen;
        EventManager.OnShowFailScreen -= EventManager_OnShowFailScreen;
    }

    private void EventManager_OnShowWinScreen() => WinScreen?.Active = true;
    private void EventManager_OnShowFailScreen() => FailScreen?.Active = true;
}
