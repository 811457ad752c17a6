namespace OstmereGames.UI;

/// <summary>A component on a menu object that hears its menu being covered by another.</summary>
public interface IMenuDisable
{
    void MenuDisable();
}
