namespace OstmereGames.TimeTools;

/// <summary>A duration in parts that content can set.</summary>
public sealed record TimeInfo(int Days = 0, int Hours = 0, int Minutes = 0, int Seconds = 0)
{
    public TimeSpan GetTimeSpan() => new(Days, Hours, Minutes, Seconds);
}
