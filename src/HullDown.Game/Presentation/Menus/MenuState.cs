namespace OstmereGames.UI;

/// <summary>Whether a menu is closed, shown under another, or open.</summary>
public enum MenuState
{
    Close,
    Disable,
    Open,
}
