namespace OstmereGames.TimeTools;

/// <summary>How a check of the device's clock went.</summary>
public sealed record HourCheckResult(int DaysPassed, DateTime TimeChecked, bool TimeSuccesfullChecked);
