namespace HullDown.Live;

/// <summary>Judges the dates that the calendars and the wheel have saved.</summary>
public static class SavedDates
{
    /// <summary>A clock that was set back by less than this is waited for, so that it earns nothing twice.</summary>
    private const long LongestWait = 30 * TimeSpan.TicksPerDay;

    /// <summary>Whether a date lies so far ahead that it must be garbage, and waiting for it would lock the player out.</summary>
    public static bool IsTooFarAhead(long savedTicks, DateTime now) => savedTicks > now.Ticks + LongestWait;

    public static long DayAfter(DateTime now) => now.Ticks + TimeSpan.TicksPerDay;
}
