namespace OstmereGames.UI;

/// <summary>A component on a menu object that hears its menu close.</summary>
public interface IMenuClose
{
    void MenuClose();
}
