using OstmereGames.Serialize;

namespace OstmereGames.TimeTools;

/// <summary>
/// A clock that reads the device once in a run and then counts seconds, so that changing the date in play gains nothing.
/// </summary>
public sealed class ProtectedTime : Singleton<ProtectedTime>
{
    public const int NoServerTimeDelay = 180;
    public const int ServerTimeDelay = 600;

    private const string SavedEntry = "ProtectorTimeData";
    private const int SecondsWorthSaving = 60;

    public float UpdateTimeDelaySecs = NoServerTimeDelay;
    public double CheatTime;

    private DateTime _currentTime;

    /// <summary>Seconds counted since the last save.</summary>
    private int _counter;
    private TimeProtectorData? _timeProtectorData;

    private TimeProtectorData Record => _timeProtectorData ?? Load();

    public static DateTime GetUTCTime()
    {
        _ = Instance.Record;
        return Instance._currentTime;
    }

    public static long GetPlayTime() => (long)Time.Now;

    public static bool IsTimeValid() => Instance.Record.HasServerTime;

    public static void ForceTimeUpdate() => Instance.LoadServerTime(forceUpdate: true);

    public void LoadServerTime(bool forceUpdate)
    {
        if (_counter <= SecondsWorthSaving && !forceUpdate)
            return;

        _counter = 0;
        Save();
    }

    protected override void Ini()
    {
        _ = Record;
        StartRoutine(CountSeconds());
        StartRoutine(SaveNowAndThen());
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            LoadServerTime(forceUpdate: false);
        else
            Save();
    }

    protected override void OnDestroy() => Save();

    private TimeProtectorData Load()
    {
        // This reads the plain entry, which nothing writes. Resuming from the saved one would make a day mean 24 hours of play.
        var record = SerializeToString.XmlDeserializeFromString<TimeProtectorData>(Preferences.GetString(SavedEntry));
        var now = Time.Calendar.GetUtcNow().UtcDateTime;
        if (record is null || record.Time <= 0 || SavedDates.IsTooFarAhead(record.Time, now))
            record = new TimeProtectorData { Time = now.Ticks };

        _timeProtectorData = record;
        _currentTime = new DateTime(record.Time, DateTimeKind.Utc);
        LoadServerTime(forceUpdate: true);
        return record;
    }

    private void Save()
    {
        if (_timeProtectorData is null)
            return;

        _timeProtectorData.Time = _currentTime.Ticks;
        SecurePlayerPrefs.SetString(SavedEntry, SerializeToString.XmlSerializeToString(_timeProtectorData));
    }

    private IEnumerator<Wait> CountSeconds()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            _currentTime = _currentTime.AddSeconds(1);
            _counter++;
        }
    }

    private IEnumerator<Wait> SaveNowAndThen()
    {
        while (true)
        {
            yield return Wait.RealSeconds(UpdateTimeDelaySecs);
            LoadServerTime(forceUpdate: false);
        }
    }

    /// <summary>The saved record; only <see cref="Time"/>, in ticks, is ever given a value.</summary>
    public sealed class TimeProtectorData
    {
        public long TotalPlayTime;
        public bool HasServerTime;
        public long Time;
        public long TimeOffset;
    }
}
