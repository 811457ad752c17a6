using OstmereGames.InfoScreens.Api;

namespace OstmereGames.InfoScreens.Impl;

/// <summary>A screen that shows itself by activating its object.</summary>
public sealed class InfoScreen : Component, IScreen
{
    private bool _isShowing;

    public bool IsShowing => _isShowing;

    public void Show() => Object.Active = _isShowing = true;

    public void Hide() => Object.Active = _isShowing = false;
}
