namespace HullDown.Engine.Input;

/// <summary>Whether a key or button is held, and in which frame that last changed.</summary>
internal struct SwitchState
{
    private int changedInFrame;

    public bool IsHeld { get; private set; }

    public readonly bool ChangedThisFrame => changedInFrame > 0 && changedInFrame == Time.Frame;
    public readonly bool WentDown => IsHeld && ChangedThisFrame;
    public readonly bool WentUp => !IsHeld && ChangedThisFrame;

    public void Set(bool held)
    {
        if (held != IsHeld)
            (IsHeld, changedInFrame) = (held, Time.Frame);
    }
}
