using OstmereGames.InfoScreens.Api;
using OstmereGames.States.Impl;

namespace HullDown.Presentation;

/// <summary>Hides a screen when it is entered.</summary>
public sealed class HideState(IScreen? screen) : StateBase
{
    private IScreen? _screen = screen;

    public void SetScreen(IScreen? screen) => _screen = screen;

    public override void Enter() => _screen?.Hide();
}
