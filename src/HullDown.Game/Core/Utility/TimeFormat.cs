namespace OstmereGames.Utility;

/// <summary>Which of hours, minutes, seconds and fractions of a second a time shows.</summary>
public enum TimeFormat
{
    None,
    SSMs,
    SSMsMs,
    SSMsMsMs,
    MMSS,
    MMSSMs,
    MMSSMsMs,
    HHMM,
    HHMMSS,
    HHMMSSMs,
    HHMMSSMsMs,
}
