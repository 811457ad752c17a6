/*
 * Reacts to victory and defeat alike by easing the chase camera's distance and height to fixed
 * values.
 */
namespace HullDown.Missions;

/// <summary>Pulls the chase camera up and away when the mission is won or lost.</summary>
public sealed class MissionFinishedCamFx : Component
{
    private const float Distance = 25;
    private const float Height = 15;
    private const float Seconds = 10;

    public void PlayDeathCameraFx()
    {
        // Without a main camera, or with one that has no GameCamera above it, the effect is
        // skipped.
        if (Camera.Main?.GetInParents<GameCamera>() is not { } camera)
            return;

        // Both tweens start from the current values, so the view does not jump, and they end
        // together after 10 seconds.
        camera.TweenValue(camera.distance, Distance, Seconds, value => camera.distance = value);
        camera.TweenValue(camera.height, Height, Seconds, value => camera.height = value);
    }

    protected override void OnActivate()
    {
        MissionEvents.OnMissionComplete += PlayDeathCameraFx;
        MissionEvents.OnMissionFail += PlayDeathCameraFx;
    }

    protected override void OnDeactivate()
    {
        MissionEvents.OnMissionComplete -= PlayDeathCameraFx;
        MissionEvents.OnMissionFail -= PlayDeathCameraFx;
    }
}
