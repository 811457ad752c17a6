namespace HullDown.Engine.Input;

/// <summary>Something the player or the window did. Points are pixels from the bottom left of the screen.</summary>
public abstract record InputEvent
{
    public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

    /// <summary>The pointer's one button, which stands for a finger.</summary>
    public sealed record ButtonChanged(bool IsDown) : InputEvent;

    /// <summary>A free pointer is now at a point.</summary>
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    /// <summary>The mouse moved while the pointer was captured.</summary>
    public sealed record PointerNudged(Vector2 Motion) : InputEvent;

    /// <summary>Positive notches are away from the player.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record FocusChanged(bool HasFocus) : InputEvent;

    public sealed record Resized(Vector2 Size) : InputEvent;
}
