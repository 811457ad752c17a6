namespace OstmereGames.InfoScreens.Api;

/// <summary>Something that can be shown and hidden.</summary>
public interface IShowable
{
    bool IsShowing { get; }

    void Show();

    void Hide();
}
