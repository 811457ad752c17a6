namespace OstmereGames.TimeTools;

/// <summary>The hub of the game clock: what time it is, and how the last check of the device's clock went.</summary>
public static class TimeEvents
{
    private static DateTime? checkedTime;
    private static HourCheckResult? _lastHourCheck;

    public static event Action<int>? OnSecondPassed;

    public static event Action<int>? OnMinutePassed;

    public static event Action<int>? OnHourPassed;

    public static event Action<HourCheckResult>? OnCheckResult;

    public static event Action? OnCheatDetected;

    internal static event Action? _forceTimeCheck;

    /// <summary>
    /// The game clock. It follows the device until a check of this run has succeeded and the clock tool sets it.
    /// </summary>
    public static DateTime CurrentUTCTime
    {
        get => checkedTime ?? Time.Calendar.GetUtcNow().UtcDateTime;
        set => checkedTime = value;
    }

    public static void UpdateTime(int days, DateTime timeChecked, bool succesFullChecked)
    {
        _lastHourCheck = new HourCheckResult(days, timeChecked, succesFullChecked);
        OnCheckResult?.Invoke(_lastHourCheck);
    }

    public static void SecondPassed(int seconds) => OnSecondPassed?.Invoke(seconds);

    public static void MinutePassed(int minutes) => OnMinutePassed?.Invoke(minutes);

    public static void HourPassed(int hours) => OnHourPassed?.Invoke(hours);

    public static HourCheckResult GetLastTimeCheck() => _lastHourCheck ?? new HourCheckResult(0, DateTime.MinValue, false);

    public static void ForceTimeCheck() => _forceTimeCheck?.Invoke();

    public static void CheatedDetected() => OnCheatDetected?.Invoke();
}
