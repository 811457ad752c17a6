using OstmereGames.InfoScreens.Api;

namespace OstmereGames.InfoScreens.Impl;

/// <summary>A screen that shows itself by activating its object.</summary>
public sealed class InfoScreen : Component, IScreen
{
    public bool IsShowing { get; private set; }

    public void Show() => Object.Active = IsShowing = true;

    public void Hide() => Object.Active = IsShowing = false;
}
