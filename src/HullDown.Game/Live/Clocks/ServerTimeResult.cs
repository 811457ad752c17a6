namespace OstmereGames.TimeTools;

/// <summary>An answer of the server time source.</summary>
public sealed record ServerTimeResult(DateTime ServerTime, bool ServerTimeSuccesState, DateTime UTCTime, bool TamperedWithTime);
