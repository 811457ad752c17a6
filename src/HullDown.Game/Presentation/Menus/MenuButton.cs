/*
 * Sends one of four menu operations to MenuManager when its object is clicked or its hotkey goes
 * down; both ways meet in OnPointerClick. Separately, unless ButtonActiveState is None, OnCreate
 * subscribes to the manager's menu changes, and AppliesTo decides for the current menu whether the
 * button has that state. OnDestroy ends the subscription.
 */
namespace OstmereGames.UI;

/// <summary>Turns a click or a key into a menu operation, and can mirror the current menu on its button.</summary>
public class MenuButton : Component, IPointerClickHandler
{
    [MenuName]
    public string MenuId = "";
    public ButtonType Type;
    public bool CloseParentMenu = true;
    public bool SaveMenuToHistory = true;
    public bool CloseStartupMenu;
    public Key Hotkey = Key.None;
    public ButtonState ButtonActiveState;

    /// <summary>
    /// The manager subscribed to in OnCreate, kept so that OnDestroy unsubscribes from that one
    /// whatever Instance holds by then.
    /// </summary>
    private MenuManager? mirrored;

    public enum ButtonType
    {
        OpenMenu,
        CloseMenu,
        CloseAllMenus,
        CloseCurrentMenu,
    }

    public UIButton? UIButton { get; private set; }

    public virtual void OnPointerClick(PointerData? pointer)
    {
        // Checked first, so that a press without a manager or with an undefined Type doesn't ask
        // for an advert either.
        if (MenuManager.Instance is not { } manager || !Enum.IsDefined(Type))
            return;

        AdvertBridge.ShowInterstitial();
        switch (Type)
        {
            case ButtonType.OpenMenu:
                manager.OpenMenu(MenuId, CloseParentMenu, SaveMenuToHistory);
                break;
            case ButtonType.CloseMenu:
                manager.CloseMenu(MenuId);
                break;
            case ButtonType.CloseAllMenus:
                manager.CloseAllMenus(CloseStartupMenu);
                break;
            case ButtonType.CloseCurrentMenu:
                manager.CloseCurrentMenu(CloseStartupMenu);
                break;
        }
    }

    protected override void OnCreate()
    {
        UIButton = Object.Get<UIButton>();
        if (ButtonActiveState == ButtonState.None || MenuManager.Instance is not { } manager)
            return;

        mirrored = manager;
        manager.OnMenuChanged += OnMenuChanged;
        // The event tells of later changes, so the menu that is current now is applied by hand.
        OnMenuChanged(manager.currentMenu);
    }

    protected virtual void OnMenuChanged(MenuInfo? menuInfo) =>
        UIButton?.SetButtonState(ButtonActiveState, menuInfo is not null && AppliesTo(menuInfo));

    /// <summary>
    /// ClaimKey stands last in the condition, so a button that is covered doesn't claim the key.
    /// </summary>
    protected override void OnFrame()
    {
        // A key works the button only where a finger could reach it, so a card or a dialog over it keeps its keys.
        if (Hotkey != Key.None && Keyboard.WentDown(Hotkey) && CanBeReached() && UISystem.ClaimKey(Hotkey))
            OnPointerClick(null);
    }

    /// <summary>
    /// An object without a RectTransform has no area to test and counts as reachable.
    /// </summary>
    private bool CanBeReached() => Object.Transform is not RectTransform rect || HitTest.CanReach(rect);

    protected override void OnDestroy() => mirrored?.OnMenuChanged -= OnMenuChanged;

    /// <summary>
    /// A CloseCurrentMenu button is off just when CloseStartupMenu is false and the startup menu is
    /// the single entry in the history; with a HistoryCount of 2 it is on. The other types compare
    /// the menu's id with MenuId.
    /// </summary>
    private bool AppliesTo(MenuInfo menu) => Type == ButtonType.CloseCurrentMenu
        ? CloseStartupMenu || mirrored?.HistoryCount != 1 || menu.Id != mirrored.StartupMenu
        : menu.Id == MenuId;
}
