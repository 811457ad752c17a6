using OstmereGames.InfoScreens.Api;
using OstmereGames.States.Api;
using OstmereGames.States.Impl.Components;

namespace OstmereGames.InfoScreens.Impl;

/// <summary>Shows and hides the info overlay that became active last.</summary>
public class InfoScreenManager : StateMachineBase, IShowable
{
    private static InfoScreenManager? _instance;

    private IState? overlay;
    private bool _isShowing;

    public static InfoScreenManager? Instance => _instance.OrNull;

    public bool IsShowing => _isShowing;

    public void Toggle()
    {
        if (IsShowing)
            Hide();
        else
            Show();
    }

    public virtual void Show()
    {
        _isShowing = true;
        SwitchState(overlay);
    }

    public virtual void Hide()
    {
        _isShowing = false;
        SwitchState(null);

        // An overlay that turned up while the manager was showing has shown itself, without being entered.
        if (overlay != GetCurrentState() && overlay is IShowable { IsShowing: true } latecomer)
            latecomer.Hide();
    }

    public virtual void SetCurrentState(IState? state) => overlay = state;

    protected override void OnCreate()
    {
        if (Instance is null)
            _instance = this;
        else
            Object.Destroy();
    }
}
