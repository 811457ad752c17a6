namespace HullDown.Desktop;

/// <summary>Turns the time between pictures into whole frames of the game.</summary>
public sealed class FramePacer
{
    /// <summary>On a machine too slow for this many frames a picture, the game slows down.</summary>
    public const int MostFrames = 6;

    /// <summary>
    /// A display near the game's rate gets exactly one frame a picture, and no stutter from the clock's jitter.
    /// </summary>
    private const double Tolerance = 0.1;

    private double owed;

    public int FramesFor(TimeSpan elapsed)
    {
        double frames = elapsed.TotalSeconds * Time.FramesPerSecond;
        owed = Math.Min(owed + frames, MostFrames);
        int due = (int)(Math.Abs(frames - 1) < Tolerance && owed is > 0.5 and < 2.5 ? 1 : owed);
        owed -= due;
        return due;
    }
}
