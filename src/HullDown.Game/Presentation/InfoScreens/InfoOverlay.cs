/*
 * Runs one help screen that follows the InfoScreenManager. Shortly after activation it registers
 * as the manager's overlay, and the manager's state switches then reach it through Enter and Exit,
 * which map to Show and Hide. Those set _isShowing and switch the machine between a HideState and
 * a ShowState for the same screen.
 */
using OstmereGames.InfoScreens.Api;
using OstmereGames.States.Api;
using OstmereGames.States.Impl.Components;

namespace OstmereGames.InfoScreens.Impl;

/// <summary>A help layer of one screen: a machine of a hidden and a shown state, and itself a state of the manager.</summary>
public class InfoOverlay : StateMachineBase, IShowable, IState
{
    /// <summary>
    /// These values are positions in the order of the AddState calls in OnCreate, so the two must
    /// change together.
    /// </summary>
    public const int HideValue = 0;
    public const int ShowValue = 1;

    public InfoScreen? Screen;
    public string AnalyticsScreenID = "";

    private bool _isShowing;
    private IScreen? _screen;

    public bool IsShowing => _isShowing;

    public virtual void Show()
    {
        _isShowing = true;
        SwitchState(ShowValue);
    }

    public virtual void Hide()
    {
        _isShowing = false;
        SwitchState(HideValue);
    }

    public virtual void Enter() => Show();

    public virtual void Execute()
    {
    }

    public virtual void Exit() => Hide();

    protected override void OnCreate()
    {
        ArgumentNullException.ThrowIfNull(Screen);
        _screen = Screen;
        AddState(new HideState(_screen));
        AddState(new ShowState(_screen));
    }

    protected override void OnActivate() => StartRoutine(RegisterShortly());

    /// <summary>
    /// Without this, _isShowing would stay true while the object is inactive, and DelayedCall would
    /// skip Show on the next activation.
    /// </summary>
    protected override void OnDeactivate()
    {
        if (IsShowing)
            Hide();
    }

    /// <summary>Becomes the manager's overlay, and falls in with whether that is showing.</summary>
    protected virtual void DelayedCall()
    {
        if (InfoScreenManager.Instance is not { } manager)
            return;

        // SetCurrentState just stores the overlay without entering it, so the branches below bring
        // it in line with the manager.
        manager.SetCurrentState(this);
        if (manager.IsShowing && !IsShowing)
            Show();
        else if (!manager.IsShowing && IsShowing)
            Hide();
    }

    private IEnumerator<Wait> RegisterShortly()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        DelayedCall();
    }
}
