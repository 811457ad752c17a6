namespace OstmereGames.UI;

/// <summary>Whether a menu is closed, hidden under another but still in the history, or open.</summary>
public enum MenuState
{
    Close,
    Disable,
    Open,
}
