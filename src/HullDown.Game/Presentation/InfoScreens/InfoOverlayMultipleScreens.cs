/*
 * Runs a help layer whose background and current page are shown by one state machine. Two states
 * are fixed to the background; the other two, _hideState and _showState, are pointed at whichever
 * page _index selects. After a delay the overlay registers with InfoScreenManager, whose switches
 * arrive as Enter and Exit, while Next and Prev turn pages through SwitchScreen.
 */
using OstmereGames.InfoScreens.Api;
using OstmereGames.States.Api;
using OstmereGames.States.Impl.Components;

namespace OstmereGames.InfoScreens.Impl;

/// <summary>A help layer of a background and pages to step through.</summary>
public class InfoOverlayMultipleScreens : StateMachineBase, IShowable, IState, INext, IPrev
{
    /// <summary>
    /// Positions of the states in the order OnCreate adds them, so HideScreen and ShowScreen stand
    /// for _hideState and _showState.
    /// </summary>
    public const int HideOverlay = 0;
    public const int ShowOverlay = 1;
    public const int HideScreen = 2;
    public const int ShowScreen = 3;

    private const float RegisterDelay = 0.5f;

    public InfoScreen? OverlayScreen;
    public InfoScreen?[] Screens = [];

    private readonly HideState _hideState = new(null);
    private readonly ShowState _showState = new(null);
    private int _index;
    private bool _isShowing;
    private IScreen?[] _screens = [];
    private IScreen? _currentScreen;
    private IScreen? _overlayScreen;

    public bool IsShowing => _isShowing;

    public virtual void Show()
    {
        _isShowing = true;
        _index = 0;
        // _hideState still points at the page left from last time, so this hides that one before
        // it shows page 0.
        SwitchScreen();
        SwitchState(ShowOverlay);
        SwitchState(_showState);
    }

    public virtual void Hide()
    {
        _isShowing = false;
        SwitchState(_hideState);
        SwitchState(HideOverlay);
    }

    public virtual void Enter() => Show();

    public virtual void Execute()
    {
    }

    public virtual void Exit() => Hide();

    public virtual void Next() => Turn(1);

    public virtual void Prev() => Turn(-1);

    protected override void OnCreate()
    {
        ArgumentNullException.ThrowIfNull(OverlayScreen);
        ArgumentNullException.ThrowIfNull(Screens);
        // PointAtPage reads _screens[0] below and Turn clamps to Length - 1, so there must be at
        // least one page.
        ArgumentOutOfRangeException.ThrowIfZero(Screens.Length, nameof(Screens));

        _overlayScreen = OverlayScreen;
        _screens = [.. Screens];
        PointAtPage();
        AddState(new HideState(_overlayScreen));
        AddState(new ShowState(_overlayScreen));
        AddState(_hideState);
        AddState(_showState);
    }

    protected override void OnActivate() => CallAfter(RegisterDelay, DelayedCall);

    private void DelayedCall() => InfoScreenManager.Instance?.SetCurrentState(this);

    private void Turn(int pages)
    {
        // The ends don't wrap: with 3 pages, 2 + 1 is clamped to 2, and the same page is hidden
        // and shown again.
        _index = Math.Clamp(_index + pages, 0, _screens.Length - 1);
        SwitchScreen();
    }

    private void SwitchScreen()
    {
        // The old page must be hidden before PointAtPage moves both states on, or it would stay up
        // behind the new one.
        SwitchState(HideScreen);
        PointAtPage();
        SwitchState(ShowScreen);
    }

    private void PointAtPage()
    {
        _currentScreen = _screens[_index];
        _hideState.SetScreen(_currentScreen);
        _showState.SetScreen(_currentScreen);
    }
}
