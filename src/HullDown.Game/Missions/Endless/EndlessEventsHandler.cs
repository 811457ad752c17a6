/*
 * Links the endless mode's wave events to animation objects in the scene. A cleared or failed wave
 * switches on its objects; once the animation has played, one of the public methods raises the
 * matching finished event, which this component hears as well and uses to switch objects off.
 */
namespace HullDown.Missions;

/// <summary>Switches the wave-end animations on and off, and tells the hub when they have played.</summary>
public sealed class EndlessEventsHandler : Component
{
    public SceneObject[] EnableOnWaveEnd = [];
    public SceneObject[] EnableOnWaveFailed = [];
    public SceneObject[] DisableOnWaveClearAnimationFinished = [];
    public SceneObject[] DisableOnWaveFailedAnimationFinished = [];

    /// <summary>
    /// EndlessManager listens for these two events to open the wave-complete or run-end menu, so if
    /// the call never comes, the menu stays closed and the objects stay on.
    /// </summary>
    public void WaveClearedAnimationFinished() => EventManager.WaveClearAnimationFinished();
    public void WaveFailedAnimationFinished() => EventManager.WaveFailAnimationFinished();

    protected override void OnActivate()
    {
        EventManager.OnWaveClear += EventManager_OnWaveClear;
        EventManager.OnWaveFailed += EventManager_OnWaveFailed;
        EventManager.OnWaveClearAnimationFinished += EventManager_OnWaveClearAnimationFinished;
        EventManager.OnWaveFailAnimationFinished += EventManager_OnWaveFailAnimationFinished;
    }

    protected override void OnDeactivate()
    {
        EventManager.OnWaveClear -= EventManager_OnWaveClear;
        EventManager.OnWaveFailed -= EventManager_OnWaveFailed;
        EventManager.OnWaveClearAnimationFinished -= EventManager_OnWaveClearAnimationFinished;
        EventManager.OnWaveFailAnimationFinished -= EventManager_OnWaveFailAnimationFinished;
    }

    /// <summary>
    /// The arrays to switch on and off are separate, so an object that should vanish after its
    /// animation must be listed in both.
    /// </summary>
    private void EventManager_OnWaveClear(int wave) => EnableOnWaveEnd.Switch(on: true);
    private void EventManager_OnWaveFailed(int wave) => EnableOnWaveFailed.Switch(on: true);
    private void EventManager_OnWaveClearAnimationFinished() => DisableOnWaveClearAnimationFinished.Switch(on: false);
    private void EventManager_OnWaveFailAnimationFinished() => DisableOnWaveFailedAnimationFinished.Switch(on: false);
}
