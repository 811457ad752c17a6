namespace HullDown.Engine.Timing;

/// <summary>Game time, which follows the time scale, and real time, which counts frames. Both are seconds.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>A frame in real time, and a physics step in game time.</summary>
    public const float Step = 1f / FramesPerSecond;

    /// <summary>The game time that this frame (or, within one, this physics step) covers.</summary>
    public static float Delta => Clock.Delta;

    public static float RealDelta => Step;

    public static float Now => (float)Clock.Now;

    public static float RealNow => (float)Clock.RealNow;

    public static int Frame => Clock.Frame;

    /// <summary>Seconds of game time in a second of real time; 0 pauses. A change counts from the next frame.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    /// <summary>The device's date and time of day.</summary>
    public static TimeProvider Calendar => Runtime.Current.Options.Calendar;

    private static Clock Clock => Runtime.Current.Clock;
}
