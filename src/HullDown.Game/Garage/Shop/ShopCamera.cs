/*
 * Places the camera late in the frame from the target's position, the touch panel's yaw and the
 * current preset. SetCameraSettings switches presets at once, except for the distance, which
 * eases.
 */
namespace HullDown.Garage;

/// <summary>Frames the turntable as the shown tank's preset says, and circles it with a touch panel.</summary>
public sealed class ShopCamera : Component
{
    public SceneObject? Target;
    public CameraTouchPanel? TouchPanel;
    public CameraSetting? CurrentCameraSettings;
    public float currentOffset;

    private Tween? _tweenOffset;

    public void SetCameraSettings(CameraSetting cameraSetting)
    {
        CurrentCameraSettings = cameraSetting;
        // Two tweens would both write currentOffset. The new one starts from the distance reached
        // so far, so the camera doesn't jump.
        _tweenOffset?.Kill();
        _tweenOffset = this.TweenValue(currentOffset, cameraSetting.Offset, cameraSetting.DurationOffset, value => currentOffset = value)
            .Eased(cameraSetting.Ease);
    }

    protected override void OnLateFrame()
    {
        if (Target is null || TouchPanel is null || CurrentCameraSettings is not { } settings)
            return;

        var rotation = TouchPanel.GetRotation() * Quaternion.Euler(settings.RotationOffset);
        // The camera backs off along its own view direction, while PositionOffset stays in world
        // axes and doesn't turn with the yaw.
        Transform.SetPose(settings.PositionOffset + Target.Transform.Position + rotation * Vector3.Back * currentOffset, rotation);
    }
}
