namespace OstmereGames.UI;

/// <summary>How a menu is to be opened.</summary>
public sealed class MenuSettings
{
    public bool closeParent;
    public bool saveInHistory = true;
}
