/*
 * Empties SDL's event queue into the runtime. Each event is translated to an InputEvent and
 * posted, except a quit, which only raises a flag, and those with no translation, which are
 * dropped. Capture, size and pixel density are read from the window at translation, not when the
 * event arose.
 */
using SDL;
using static SDL.SDL3;

namespace HullDown.Desktop.Windowing;

/// <summary>
/// Hands the window's events to the game in their order, so that no click is lost however slow the pictures are.
/// </summary>
internal sealed unsafe class InputPump(GameWindow window, Runtime runtime)
{
    public void PostWaitingEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT)
                runtime.WantsToQuit = true;
            else if (Translate(next) is { } input)
                runtime.Post(input);
        }
    }

    /// <summary>
    /// Goes by the key's place on the board, not by the letter that the layout prints on it. The
    /// two ranges need Key's letters and digits to be consecutive: scancode D is 3 past A and gives
    /// Key.A + 3. Zero has its own arm because SDL puts it after 9.
    /// </summary>
    private static Key KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => Key.A + (place - SDL_Scancode.SDL_SCANCODE_A),
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_Scancode.SDL_SCANCODE_1),
        SDL_Scancode.SDL_SCANCODE_0 => Key.Digit0,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_Scancode.SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_Scancode.SDL_SCANCODE_F1 => Key.F1,
        _ => Key.None,
    };

    /// <summary>
    /// The order of the motion arms matters: a captured pointer reports movement, and only
    /// otherwise a position. Key repeats and other mouse buttons fall through to null. A position
    /// is measured from the bottom: at density 2 in a window 600 pixels high, y = 10 becomes -20 +
    /// 600 = 580.
    /// </summary>
    private InputEvent? Translate(in SDL_Event happened) => happened.Type switch
    {
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happened.key.repeat =>
            new InputEvent.KeyChanged(KeyAt(happened.key.scancode), happened.key.down),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when happened.button.button == SDL_BUTTON_LEFT => new InputEvent.ButtonChanged(happened.button.down),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION when window.CapturesPointer =>
            new InputEvent.PointerNudged(InPixels(happened.motion.xrel, happened.motion.yrel)),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION =>
            new InputEvent.PointerMoved(InPixels(happened.motion.x, happened.motion.y) + window.Size with { X = 0 }),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(happened.wheel.y),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => new InputEvent.FocusChanged(true),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.FocusChanged(false),
        SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED => new InputEvent.Resized(window.Size),
        _ => null,
    };

    /// <summary>The window counts points downwards; the game counts pixels upwards.</summary>
    private Vector2 InPixels(float x, float y) => new Vector2(x, -y) * window.PixelDensity;
}
