/*
 * Each query indexes the current runtime's switch states by the key's numeric value, so they must
 * cover every Key.
 */
namespace HullDown.Engine.Input;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    public static bool IsHeld(Key key) => State(key).IsHeld;

    public static bool WentDown(Key key) => State(key).WentDown;

    public static bool WentUp(Key key) => State(key).WentUp;

    private static SwitchState State(Key key) => Runtime.Current.Input.Keys[(int)key];
}
