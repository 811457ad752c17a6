namespace HullDown.Garage;

/// <summary>One button that steps through the ways of aiming, and names the present one.</summary>
public sealed class ControlPicker : Component
{
    public Text? buttonText;

    private ControlType rotateControlInput;

    public void SetControlType(int control)
    {
        rotateControlInput = (ControlType)control;
        buttonText?.Value = rotateControlInput.ToString();
    }

    public void SwitchControls()
    {
        var next = rotateControlInput + 1;
        SetControlType(Enum.IsDefined(next) ? (int)next : 0);
        EventManager.SetCameraControl((int)rotateControlInput);
    }

    protected override void OnStart() => EventManager.GetCameraControl(SetControlType);
}
