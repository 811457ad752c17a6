namespace HullDown.Live;

/// <summary>The screen that asks the player to rate the game.</summary>
public sealed class RateScreen : Component
{
    public SceneObject? Screen;
    public SceneObject? RateButton;

    public void ShowRateButton() => RateButton?.Active = true;

    /// <summary>There is no store to take the rating.</summary>
    public void Rate()
    {
    }

    public void NotNow()
    {
        Preferences.SetInt("AskToRate", 0);
        Preferences.SetInt("ShowRateButton", 1);
        ShowRateButton();
        Close();
    }

    public void Close() => Screen?.Active = false;
}
