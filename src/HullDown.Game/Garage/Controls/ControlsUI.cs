/*
 * Links four buttons to the driving and aiming settings and marks the chosen ones. A click runs a
 * Choose method, which calls OnMovementControls or OnRotateControls; these mark the buttons and
 * pass the value to EventManager. Listeners are attached only while the screen is active.
 */
using OstmereGames.UI;

namespace HullDown.Garage;

/// <summary>The control settings: two ways to drive and two ways to aim. A running battle follows at once.</summary>
public class ControlsUI : Component
{
    public UIButton? PaddelsButton;
    public UIButton? JoystickButton;
    public UIButton? TiltButton;
    public UIButton? TouchButton;

    /// <summary>
    /// Built anew at each call, yet the listeners can still be removed, because delegates for the
    /// same method and object compare equal.
    /// </summary>
    private (UIButton? Button, Action Choose)[] Choices =>
        [(PaddelsButton, ChoosePedals), (JoystickButton, ChooseStick), (TiltButton, ChooseTilt), (TouchButton, ChooseTouch)];

    public virtual void OnMovementControls(int throttleType)
    {
        // The cast selects the Mark overload: ThrottleType marks the driving pair, ControlType the
        // aiming pair.
        Mark((ThrottleType)throttleType);
        EventManager.SetMovementControl(throttleType);
    }

    public virtual void OnRotateControls(int rotateControls)
    {
        Mark((ControlType)rotateControls);
        EventManager.SetCameraControl(rotateControls);
    }

    protected override void OnActivate()
    {
        foreach (var (button, choose) in Choices)
            button?.onClick.AddListener(choose);
        // Only marks the buttons from the saved settings; going through OnMovementControls would
        // send the setting out again on each opening.
        Mark(Account.Instance.MovementControls);
        Mark(Account.Instance.RotateControls);
    }

    protected override void OnDeactivate()
    {
        foreach (var (button, choose) in Choices)
            button?.onClick.RemoveListener(choose);
    }

    private void ChoosePedals() => OnMovementControls((int)ThrottleType.Paddels);

    private void ChooseStick() => OnMovementControls((int)ThrottleType.Joystick);

    private void ChooseTilt() => OnRotateControls((int)ControlType.Tilt);

    private void ChooseTouch() => OnRotateControls((int)ControlType.Touch);

    private void Mark(ThrottleType driving)
    {
        PaddelsButton?.Selected = driving == ThrottleType.Paddels;
        JoystickButton?.Selected = driving == ThrottleType.Joystick;
    }

    private void Mark(ControlType aiming)
    {
        TiltButton?.Selected = aiming == ControlType.Tilt;
        TouchButton?.Selected = aiming == ControlType.Touch;
    }
}
