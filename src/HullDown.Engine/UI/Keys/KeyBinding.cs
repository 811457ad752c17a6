namespace HullDown.Engine.UI;

/// <summary>Lets keys press the control on its object: down with the key, up and a click when it is let go.</summary>
public sealed class KeyBinding : FingerStandIn
{
    public Key[] Keys = [];

    /// <summary>For a pedal or a trigger: a key that is already down when the control appears presses it too.</summary>
    public bool Held;

    /// <summary>The mouse button counts as one of the keys while the pointer is captured.</summary>
    public bool CapturedButton;

    private bool ButtonCounts => CapturedButton && Pointer.IsCaptured;

    internal override void TakeTurn()
    {
        bool wanted = AnyHeld(Keys) || (ButtonCounts && Pointer.IsHeld);
        if (!wanted && !IsDown)
            return;

        if (!CanReach)
            Finger.Cancel();
        else if (!wanted)
            Finger.Release(Object);
        else if (!IsDown && (Held || ClaimPress()))
            Finger.Press(Object, Centre);
    }

    private bool ClaimPress()
    {
        foreach (Key key in Keys)
        {
            if (Keyboard.WentDown(key) && UISystem.Router.Claim(key))
                return true;
        }

        return ButtonCounts && Pointer.WentDown;
    }
}
