namespace HullDown.Engine.Input;

/// <summary>The mouse, which is the game's one finger, in this frame.</summary>
public static class Pointer
{
    /// <summary>Pixels from the bottom left of the screen.</summary>
    public static Vector2 Position => Input.Position;

    /// <summary>How far the mouse moved since the last frame, also when it is captured at the screen's edge.</summary>
    public static Vector2 Motion => Input.Motion;

    public static float Wheel => Input.Wheel;

    public static bool IsHeld => Input.Button.IsHeld;
    public static bool WentDown => Input.Button.WentDown;
    public static bool WentUp => Input.Button.WentUp;

    /// <summary>The game's wish that the host hide the pointer and hold it in the window. Capture starts from the centre.</summary>
    public static bool WantsCapture
    {
        get => Input.WantsCapture;
        set
        {
            if (value && !Input.WantsCapture)
                Input.Position = Screen.Centre;
            Input.WantsCapture = value;
        }
    }

    public static bool IsCaptured => WantsCapture && Screen.HasFocus;

    private static InputState Input => Runtime.Current.Input;
}
