namespace HullDown.Engine.Input;

/// <summary>
/// Plays the host's events into the frames. A key or button changes at most once a frame and later events wait their turn, so the
/// quickest click is still held for a whole frame, at the place where it was made.
/// </summary>
internal sealed class InputState(Vector2 screenSize)
{
    public readonly SwitchState[] Keys = new SwitchState[Enum.GetValues<Key>().Length];
    public SwitchState Button;

    private readonly Queue<InputEvent> waiting = new();

    public Vector2 ScreenSize { get; private set; } = screenSize;
    public Vector2 Position { get; set; } = screenSize / 2;
    public Vector2 Motion { get; private set; }
    public float Wheel { get; private set; }
    public bool HasFocus { get; private set; } = true;
    public bool FocusChanged { get; private set; }
    public bool WantsCapture { get; set; }

    public void Post(InputEvent input) => waiting.Enqueue(input);

    public void BeginFrame()
    {
        Motion = Vector2.Zero;
        Wheel = 0;
        FocusChanged = false;

        while (waiting.TryPeek(out var next) && !MustWait(next))
            Apply(waiting.Dequeue());
    }

    private bool MustWait(InputEvent input) =>
        Button.ChangedThisFrame || FocusChanged || (input is InputEvent.KeyChanged change && Keys[(int)change.Key].ChangedThisFrame);

    private void Apply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.KeyChanged(not Key.None and var key, var isDown):
                Keys[(int)key].Set(isDown);
                break;
            case InputEvent.ButtonChanged(var isDown):
                Button.Set(isDown);
                break;
            case InputEvent.PointerMoved(var position):
                Motion += position - Position;
                Position = position;
                break;
            case InputEvent.PointerNudged(var motion):
                Motion += motion;
                Position = Vector2.Clamp(Position + motion, Vector2.Zero, ScreenSize);
                break;
            case InputEvent.WheelTurned(var notches):
                Wheel += notches;
                break;
            case InputEvent.Resized(var size):
                ScreenSize = Vector2.Max(size, Vector2.One);
                break;
            case InputEvent.FocusChanged(var hasFocus) when hasFocus != HasFocus:
                (HasFocus, FocusChanged) = (hasFocus, true);
                if (!hasFocus)
                    ReleaseEverything();
                break;
        }
    }

    // The releases of keys held at this moment go to another window.
    private void ReleaseEverything()
    {
        Button.Set(false);
        foreach (ref var key in Keys.AsSpan())
            key.Set(false);
    }
}
