namespace HullDown.Desktop.Graphics;

/// <summary>
/// What a picture reads of the game: the screen's size, the quality settings, the real time and the sun. The renderer takes
/// them on the game's thread as it begins a picture; a renderer on another thread is handed them once, and reads nothing of
/// the game itself, whose state may be half made or half changed at any moment there.
/// </summary>
internal readonly record struct GameReadings(int Width, int Height, int Samples, int TextureLimit, float RealTime, Vector3 TowardsSun)
{
    /// <summary>The game as it is now, on its own thread.</summary>
    public static GameReadings Now =>
        new(Screen.Width, Screen.Height, GraphicsQuality.Samples, GraphicsQuality.TextureLimit, Time.RealNow, Lighting.Current.TowardsSun);

    public Vector2 Size => new(Width, Height);
}
