/*
 * Compares the device's clock with a saved reference at start, on request and at a set interval,
 * and reports the days passed through TimeEvents. Within a day of the reference the device's time
 * is accepted directly; after that the server is asked, and the reference moves only if both count
 * the same whole days. Between checks, OnFrame advances the game clock by real frame time from the
 * last success and drives the timer whose minutes trigger the next check.
 */
using System.Globalization;

namespace OstmereGames.TimeTools;

/// <summary>
/// Checks the device's clock against a saved reference, and runs the game clock on from the last check that succeeded.
/// </summary>
public sealed class ServerTimeTool : Singleton<ServerTimeTool>
{
    public const string LocalTimeSaveKey = "Local_Time";
    public const int OneDay = 1;
    public const int MinutesInHour = 60;

    public TimeFrame _timeRecheck = new(TimeFrame.Type.Minutes, TimeFrame.MinutesMinimum);
    public ServerTimeUtility _timeUtility = new();

    private readonly InternalTimer _timer = new();

    /// <summary>The time of the last check that succeeded.</summary>
    private DateTime? _serverTime;

    /// <summary>The saved reference; in UTC, despite its name.</summary>
    private DateTime _localTime;
    private int _minutesSindsLastRecheck;
    private double timeCounter;

    public bool _tamperedWithTime { get; private set; }

    public void CheckDifference()
    {
        var now = Time.Calendar.GetUtcNow().UtcDateTime;
        // Reset by forced checks too, so the interval runs from the latest check of either kind.
        _minutesSindsLastRecheck = 0;
        // No reference was saved, or it could not be parsed; starting from now makes the
        // difference below zero.
        if (_localTime == DateTime.MinValue)
            SaveReference(now);

        // Days drops the fraction, so 23 hours count as 0. The reference stays put here, which
        // lets shorter spans add up to a day over several checks.
        if ((now - _localTime).Days < OneDay)
            UpdateTime(0, now, success: true);
        else
            _timeUtility.GetServerTime(answer => CompareWithServer(now, answer));
    }

    protected override void Ini()
    {
        // A failed parse leaves the minimum date, which CheckDifference takes as no reference.
        // SaveReference writes with the same culture, and the two must agree.
        _ = DateTime.TryParse(SecurePlayerPrefs.GetString(LocalTimeSaveKey), CultureInfo.CurrentCulture, out _localTime);
        // The fields are public and may have changed since the constructor validated them.
        _timeRecheck.Validate();
        _timer.OnSecondsPassed += SecondsPassed;
        _timer.OnMinutesPassed += MinutesPassed;
        _timer.OnHourPassed += HourPassed;
        _timer.IsEnabled = true;
    }

    protected override void OnActivate() => TimeEvents._forceTimeCheck += CheckDifference;

    protected override void OnDeactivate() => TimeEvents._forceTimeCheck -= CheckDifference;

    protected override void OnStart() => CheckDifference();

    protected override void OnFrame()
    {
        _timer.Tick(Time.RealDelta);
        timeCounter += Time.RealDelta;
        // Until a check has succeeded there is no base to count from, and CurrentUTCTime is left
        // alone.
        if (_serverTime is { } confirmed)
            TimeEvents.CurrentUTCTime = confirmed.AddSeconds(timeCounter);
    }

    private void CompareWithServer(DateTime now, ServerTimeResult? answer)
    {
        var server = answer?.ServerTime ?? DateTime.MinValue;
        int serverDays = (server - _localTime).Days;
        _tamperedWithTime = answer?.TamperedWithTime ?? false;
        if (server == DateTime.MinValue || serverDays < OneDay)
        {
            UpdateTime(serverDays, now, success: server != DateTime.MinValue);
            return;
        }

        // If the device is 3 whole days past the reference and the server 2, the check ends with
        // no report and the reference kept, so the next one compares with the same date.
        _tamperedWithTime = serverDays != (now - _localTime).Days;
        if (_tamperedWithTime)
            return;

        SaveReference(now);
        UpdateTime(serverDays, now, success: true);
    }

    private void UpdateTime(int days, DateTime timeChecked, bool success)
    {
        if (success)
        {
            // The count restarts with its new base; a failed check keeps both, and the clock runs
            // on from the earlier success.
            timeCounter = 0;
            _serverTime = TimeEvents.CurrentUTCTime = timeChecked;
        }

        TimeEvents.UpdateTime(days, timeChecked, success);
    }

    private void SaveReference(DateTime now)
    {
        _localTime = now;
        SecurePlayerPrefs.SetString(LocalTimeSaveKey, now.ToString(CultureInfo.CurrentCulture));
    }

    private void SecondsPassed(int seconds) => TimeEvents.SecondPassed(seconds);

    private void HourPassed(int hours) => TimeEvents.HourPassed(hours);

    private void MinutesPassed(int minutes)
    {
        TimeEvents.MinutePassed(minutes);
        _minutesSindsLastRecheck++;
        // The division drops the remainder, so with 2 hours set, 119 minutes give 1 and 120 give
        // 2, which starts the check.
        int minutesInUnit = _timeRecheck.FrameType == TimeFrame.Type.Hours ? MinutesInHour : 1;
        if (_minutesSindsLastRecheck / minutesInUnit >= _timeRecheck.Amount)
            CheckDifference();
    }

    /// <summary>The interval between checks: at least ten minutes, or one hour.</summary>
    public sealed class TimeFrame
    {
        public const int MinutesMinimum = 10;
        public const int HoursMinimum = 1;

        public Type FrameType;
        public int Amount;

        public TimeFrame(Type frameType, int amount)
        {
            (FrameType, Amount) = (frameType, amount);
            Validate();
        }

        public enum Type
        {
            Minutes,
            Hours,
        }

        /// <summary>
        /// Raises only what is too small: 5 minutes become 10 and 0 hours become 1.
        /// </summary>
        public void Validate() => Amount = Math.Max(Amount, FrameType == Type.Minutes ? MinutesMinimum : HoursMinimum);
    }
}
