/*
 * Follows the MenuManager while active and remembers the tutorial found on the current menu. A
 * click opens that tutorial, or moves it on if it is already open.
 */
namespace OstmereGames.UI;

/// <summary>Calls up, and then pages through, the tutorial of whichever menu is current.</summary>
public class ShowTutorialButton : Component
{
    /// <summary>How the button shows whether the current menu has a tutorial.</summary>
    public ButtonState ActiveState = ButtonState.DisableButton;

    private UIButton? _UIButton;
    private TutorialUI? _currentTutorialUI;
    private MenuManager? followed;

    public virtual void OnClick()
    {
        if (_currentTutorialUI.OrNull is not { } tutorial)
            return;

        if (tutorial.Active)
            tutorial.Next();
        else
            tutorial.ShowTutorial(true);
    }

    protected override void OnCreate() => _UIButton = Get<UIButton>();

    protected override void OnActivate()
    {
        _UIButton?.onClick.AddListener(OnClick);
        // Remembered so that OnDeactivate unsubscribes from the same manager, even if Instance has
        // changed.
        followed = MenuManager.Instance;
        followed?.OnMenuChanged += OnMenuChanged;
    }

    protected override void OnDeactivate()
    {
        _UIButton?.onClick.RemoveListener(OnClick);
        followed?.OnMenuChanged -= OnMenuChanged;
    }

    private void OnMenuChanged(MenuInfo? menu)
    {
        // A null menu keeps the last tutorial.
        if (menu is not null)
            _currentTutorialUI = menu.MenuRect.OrNull?.Get<TutorialUI>();
        // With DisableButton, the button is interactable just when a tutorial exists.
        _UIButton?.SetButtonState(ActiveState, _currentTutorialUI.Exists);
    }
}
