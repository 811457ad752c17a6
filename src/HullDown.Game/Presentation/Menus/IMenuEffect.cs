namespace OstmereGames.UI;

/// <summary>A transition that a menu plays when its state changes.</summary>
public interface IMenuEffect
{
    event Action<IMenuEffect>? OnEffectFinish;

    /// <summary>Whether the menu is to wait for the transition that was started last.</summary>
    bool WaitforEffectToFinish { get; }

    void MenuOpen();

    void MenuDisable();

    void MenuClose();
}
