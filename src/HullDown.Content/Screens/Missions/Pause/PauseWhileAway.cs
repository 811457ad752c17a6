using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>
/// Pauses whenever the controls on its object are in play while the window has no focus. Watching the state, and not the change,
/// also catches a battle that begins or resumes while the player is away, and leaves every other screen as it is.
/// </summary>
public sealed class PauseWhileAway : UIComponent
{
    protected override void OnLateFrame()
    {
        if (!Screen.HasFocus && HitTest.CanReach(RectTransform))
            MenuManager.Instance?.OpenMenu(Menus.Pause, closeParent: false, saveInHistory: true);
    }
}
