namespace OstmereGames.UI;

/// <summary>A component on a menu object that hears its menu open.</summary>
public interface IMenuOpen
{
    void MenuOpen();
}
