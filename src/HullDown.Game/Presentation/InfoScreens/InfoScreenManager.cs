using OstmereGames.InfoScreens.Api;
using OstmereGames.States.Api;
using OstmereGames.States.Impl.Components;

namespace OstmereGames.InfoScreens.Impl;

/// <summary>Shows and hides the info overlay that became active last.</summary>
public class InfoScreenManager : StateMachineBase, IShowable
{
    private static InfoScreenManager? _instance;

    private IState? overlay;

    public static InfoScreenManager? Instance => _instance.OrNull;

    public bool IsShowing { get; private set; }

    public void Toggle()
    {
        if (IsShowing)
            Hide();
        else
            Show();
    }

    public virtual void Show()
    {
        IsShowing = true;
        SwitchState(overlay);
    }

    public virtual void Hide()
    {
        IsShowing = false;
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
