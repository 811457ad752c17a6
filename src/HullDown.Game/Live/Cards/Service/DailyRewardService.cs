using System.Globalization;
using OstmereGames.Utility;

namespace OstmereGames.GamerServices.DailyReward.Service;

/// <summary>Keeps the card calendar's day and the time of its last grant.</summary>
public sealed class DailyRewardService : IDailyRewardService
{
    private const string DayEntry = "REWARDED_DAY_PREFIX";
    private const string TimeEntry = "LAST_REWARDED_TIME_PREFIX";

    /// <summary>The "en-GB" general format, spelt out because not every machine has that culture.</summary>
    private const string TimeFormat = "dd/MM/yyyy HH:mm:ss";
    private const int ProbeLength = 80;

    private static readonly TimeSpan ProbeTimeLimit = TimeSpan.FromMilliseconds(4500);

    public ILoadSave LoadSave { get; set; } = new PlayerPrefsLoadSave();

    public DateTime GetSecureTime() => Time.Calendar.GetLocalNow().DateTime;

    /// <summary>Whether the reachability page answers with its marker near the start. It blocks.</summary>
    public bool CheckInternetConnectivity()
    {
        string start = WebRequest.Peek(Host.Settings.ReachabilityPage, ProbeLength, ProbeTimeLimit).Text;
        return start.Length > 0 && start.Contains(Host.Settings.ReachabilityMarker, StringComparison.Ordinal);
    }

    public int LoadCurrentDay() => LoadSave.GetInt(DayEntry);

    public DateTime LoadLastRewardedDay() =>
        DateTime.TryParseExact(
            LoadSave.GetString(TimeEntry), TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : DateTime.MinValue;

    public void SaveCurrentDay(int day) => LoadSave.SetInt(DayEntry, day);

    public void SaveLastRewardedDay(DateTime time) =>
        LoadSave.SetString(TimeEntry, time.ToString(TimeFormat, CultureInfo.InvariantCulture));
}
