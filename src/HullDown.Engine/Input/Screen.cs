namespace HullDown.Engine.Input;

/// <summary>The surface the game is shown on, in pixels.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.Input.ScreenSize;
    public static Vector2 Centre => Size / 2;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    public static bool HasFocus => Runtime.Current.Input.HasFocus;
}
