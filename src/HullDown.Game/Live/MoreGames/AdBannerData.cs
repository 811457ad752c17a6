namespace OstmereGames.MoreGames;

/// <summary>One promoted game, as the feed describes it.</summary>
public readonly record struct AdBannerData(
    string BundleID,
    string Name,
    string MarketLink,
    string IconURL,
    string ImageURL,
    int AdID,
    bool IsFeatured,
    string InstallMessage,
    Colour ButtonColor,
    Colour ButtonTextColor,
    string UpdateMessage);
