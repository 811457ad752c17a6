namespace HullDown.Engine.Platform;

/// <summary>What settings.json can set. With the defaults the game opens no network connection.</summary>
/// <remarks>Not a record, whose text form would carry the password into a log.</remarks>
public sealed class GameSettings
{
    public string StorePassword { get; init; } = "TurretRing";
    public string StoreSalt { get; init; } = "mantlets";
    public float MouseSensitivity { get; init; } = 1;
    public DailyCalendar DailyCalendar { get; init; } = DailyCalendar.Chests;
    public string PromotionServer { get; init; } = "";
    public string PublisherId { get; init; } = "";
    public string ReachabilityPage { get; init; } = "";
    public string ReachabilityMarker { get; init; } = "";
    public string SocialPage { get; init; } = "";
    public IReadOnlyList<string> DaytimeServers { get; init; } = [];
}
