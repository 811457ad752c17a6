/*
 * Holds the state of the driving buttons and sends it through EventManager every frame, along with
 * the tilt when that control is selected. The toggle methods merely store a state, which OnFrame
 * announces, whereas firing and direct steering are passed on at once. The control settings arrive
 * through EventManager's events and are also requested on activation, and they decide which groups
 * of controls are visible.
 */
namespace HullDown.Combat;

/// <summary>Announces the driving buttons and the tilt every frame, and shows the controls that the profile selects.</summary>
[RunOrder(InputOrder.Buttons)]
public sealed class InputManager : Component
{
    public SceneObject? TouchControlsScreen;

    /// <summary>One group of controls for each <see cref="ThrottleType"/>.</summary>
    public SceneObject[] ThrottleControls = [];

    public float TiltSpeedX = 1;
    public float TiltSpeedY = 1;

    private bool _PressedThrottle;
    private bool _PressedBrake;
    private bool _PressedRight;
    private bool _PressedLeft;
    /// <summary>
    /// Decides whether OnFrame reads the accelerometer.
    /// </summary>
    private ControlType rotateControlInput = ControlType.Touch;

    public void ToggleThrottle(bool state) => _PressedThrottle = state;

    public void ToggleBrake(bool state) => _PressedBrake = state;

    public void ToggleRight(bool state) => _PressedRight = state;

    public void ToggleLeft(bool state) => _PressedLeft = state;

    public void PressFire() => EventManager.FireInput();

    public void OnSteeringInputChanged(float input) => EventManager.UpdateSteeringInput(input);

    public void SetControlType(int control)
    {
        rotateControlInput = (ControlType)control;
        // A number outside the enum is stored, but leaves the screen as it was.
        if (rotateControlInput is ControlType.Touch or ControlType.Tilt)
            TouchControlsScreen?.Active = rotateControlInput == ControlType.Touch;
    }

    public void OnMovementSetupChanged(int index)
    {
        // An index out of range shows the nearest group: 5 with three groups shows the last. With
        // no groups the loop body does not run, so Clamp is not called with an upper limit of -1,
        // which would throw.
        for (var i = 0; i < ThrottleControls.Length; i++)
            ThrottleControls[i].Active = i == Math.Clamp(index, 0, ThrottleControls.Length - 1);
    }

    /// <summary>
    /// Subscribed until destruction, so a changed setup reaches the controls while this component
    /// is inactive too; the aiming setup is followed only while active.
    /// </summary>
    protected override void OnCreate() => EventManager.OnMovementSetupChanged += OnMovementSetupChanged;

    protected override void OnDestroy() => EventManager.OnMovementSetupChanged -= OnMovementSetupChanged;

    protected override void OnActivate()
    {
        EventManager.OnRotateControlSetupChanged += SetControlType;
        // Hands over the handler as a callback, to have the groups match the current setup.
        EventManager.GetMovementControl(OnMovementSetupChanged);

        // On every activation, since the settings may have changed while the controls were hidden.
        EventManager.GetCameraControl(SetControlType);
    }

    protected override void OnDeactivate()
    {
        EventManager.OnRotateControlSetupChanged -= SetControlType;
        // OnFrame stops running now, so the release is announced here; otherwise the last values
        // sent would be those of buttons still held. The states must be cleared before the
        // announcement.
        _PressedThrottle = _PressedBrake = _PressedRight = _PressedLeft = false;
        AnnounceButtons();
    }

    protected override void OnStart() => EventManager.GetCameraControl(SetControlType);

    protected override void OnFrame()
    {
        // A pointer that is free to work a menu is not aiming.
        if (rotateControlInput == ControlType.Tilt && Pointer.IsCaptured)
        {
            // Drops Z and limits the rest to length 1: a reading of (0.9, 0.9) becomes about
            // (0.71, 0.71), which the speeds then scale.
            var tilt = (Accelerometer.Reading with { Z = 0 }).ClampLength(1);
            EventManager.UpdateXAcceleration(tilt.X * TiltSpeedX);
            EventManager.UpdateYAcceleration(tilt.Y * TiltSpeedY);
        }

        AnnounceButtons();
    }

    private void AnnounceButtons()
    {
        // Zeros are sent as well, which is how a released button takes effect.
        EventManager.UpdateThrottleInput(_PressedThrottle ? 1 : 0);
        EventManager.UpdateBrakeInput(_PressedBrake ? 1 : 0);
        // Right is 1 and left is -1; both together cancel out to 0.
        EventManager.UpdateSteeringInput((_PressedRight ? 1 : 0) - (_PressedLeft ? 1 : 0));
    }
}
