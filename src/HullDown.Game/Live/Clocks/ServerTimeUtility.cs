namespace OstmereGames.TimeTools;

/// <summary>The source of server time. It holds no connection, so its answer is always that it has none.</summary>
public class ServerTimeUtility
{
    public const int DefaultDayLimit = 0;
    public const int DefaultHourLimit = 0;

    public DateTime CachedServerTime { get; protected set; }

    public bool IsTamperedWithTime { get; protected set; }

    public ServerTimeResult? LastServerTimeResult { get; protected set; }

    protected DateTime _utcTime { get; set; }

    protected DateTime _lastTimeChecked { get; set; }

    protected int _hourLimit { get; set; } = DefaultHourLimit;

    /// <summary>Answers before it returns.</summary>
    public void GetServerTime(Action<ServerTimeResult?> callback)
    {
        bool mayCheck = _lastTimeChecked == DateTime.MinValue || Math.Abs(GetHours()) > _hourLimit;
        callback(mayCheck ? new ServerTimeResult(CachedServerTime, false, _utcTime, IsTamperedWithTime) : LastServerTimeResult);
    }

    public TimeSpan GetDifference() => CachedServerTime - _utcTime;

    public int GetDays() => GetDifference().Days;

    public int GetHours() => (int)GetDifference().TotalHours;
}
