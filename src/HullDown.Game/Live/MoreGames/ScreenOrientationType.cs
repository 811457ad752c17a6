namespace OstmereGames.MoreGames;

/// <summary>Which way up the screen is.</summary>
public enum ScreenOrientationType
{
    Landscape,
    Portrait,
}
