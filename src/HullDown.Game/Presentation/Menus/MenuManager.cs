namespace OstmereGames.UI;

/// <summary>Opens and closes a scene's menus, keeps their history, and sets the time scale of the one on top.</summary>
// It is created first so that menus are put away before their components wake.
[RunOrder(-100)]
public class MenuManager : Component
{
    public MenuInfo[] Menus = [];

    /// <summary>Told the current menu after each change, or null when none is open.</summary>
    public Action<MenuInfo?>? OnMenuChanged;

    /// <summary>Opened at the start, and again when the history runs empty.</summary>
    [MenuName]
    public string StartupMenu = "";

    /// <summary>Opened when the window loses or regains focus.</summary>
    [MenuName]
    public string OutOfFocusMenu = "";

    /// <summary>The focus menu opens over the startup menu too.</summary>
    public bool IgnoreStartupMenu;

    private static MenuManager? _instance;

    /// <summary>The current menu comes first.</summary>
    private readonly List<MenuInfo> _history = [];
    private readonly Dictionary<MessageType, MessageWindowsInfo> messagesWindows = [];
    private readonly List<MenuSceneLoadInfo> dueAtStart = [];
    private MenuInfo? _currentEffectMenu;
    private MenuInfo? _pendingMenu;
    private MenuState _pendingMenuState;
    private float _resetTimeScale = 1;
    private bool _started;

    public static MenuManager? Instance => _instance = _instance.OrNull ?? Stage.Find<MenuManager>();

    public MenuInfo? currentMenu => _history.Count > 0 ? _history[0] : null;

    public string CurrentMenuName => currentMenu?.Name ?? "";

    public int HistoryCount => _history.Count;

    private static List<MenuSceneLoadInfo> _menuSceneLoadInfo => PerRun<List<MenuSceneLoadInfo>>.Value;

    /// <summary>Opens the menu now if that scene is the active one, otherwise once the scene has loaded.</summary>
    public static void OpenMenuInScene(string id, string sceneName, MenuSettings? menuSettings = null)
    {
        if (Stage.ActiveScene.Name == sceneName)
            Instance?.OpenMenu(id, menuSettings);
        else
            _menuSceneLoadInfo.Add(new MenuSceneLoadInfo(id, sceneName, menuSettings ?? new MenuSettings()));
    }

    public static void ClearAllOpenMenuInScenes() => _menuSceneLoadInfo.Clear();

    public static void ClearOpenMenuInScenes(string id, string sceneName) =>
        _menuSceneLoadInfo.RemoveAll(queued => queued.MenuId == id && queued.SceneName == sceneName);

    public static void ClearOpenMenuInScenes(string sceneName) =>
        _menuSceneLoadInfo.RemoveAll(queued => queued.SceneName == sceneName);

    public virtual MenuInfo? GetMenuInfo(string id) => Array.Find(Menus, menu => menu.Id == id);

    public virtual MenuInfo? OpenMenu(string id, MenuSettings? menuSettings = null)
    {
        menuSettings ??= new MenuSettings();
        return OpenMenu(id, menuSettings.closeParent, menuSettings.saveInHistory);
    }

    public virtual MenuInfo? OpenMenu(string id, bool closeParent, bool saveInHistory) =>
        OpenMenu(IndexOf(id), closeParent, saveInHistory);

    public virtual MenuInfo? OpenMenu(int index, bool closeParent, bool saveInHistory)
    {
        var menu = Menus.ElementAtOrDefault(index);
        if (menu is null || menu == currentMenu)
            return menu;

        if (currentMenu is null)
            _resetTimeScale = Time.Scale;
        else if (closeParent)
            SetMenuState(currentMenu, MenuState.Disable);

        SetMenuState(menu, MenuState.Open);
        Time.Scale = menu.TimeScale;
        if (saveInHistory)
            AddMenusToHistory(menu);
        MenuChanged(menu);
        return menu;
    }

    public virtual void CloseMenu(string id) => CloseMenu(IndexOf(id));

    public virtual void CloseMenu(int index)
    {
        if (Menus.ElementAtOrDefault(index) is not { } menu)
            return;

        CloseAndUncover(menu);
        MenuChanged(currentMenu);
    }

    /// <param name="closeStartUpMenu">False never leaves the player without the startup menu.</param>
    public virtual void CloseCurrentMenu(bool closeStartUpMenu)
    {
        if (currentMenu is not { } top || (!closeStartUpMenu && HistoryCount == 1 && top.Id == StartupMenu))
            return;

        CloseAndUncover(top);
        if (currentMenu is not null)
        {
            if (StartupMenu.Length > 0)
                MenuChanged(currentMenu);
        }
        else if (closeStartUpMenu)
        {
            MenuChanged(null);
        }
        else
        {
            OpenMenu(StartupMenu, false, true);
        }
    }

    /// <param name="closeStartUpMenu">Despite its name, true leaves the startup menu as it is, outside the history.</param>
    public virtual void CloseAllMenus(bool closeStartUpMenu)
    {
        Time.Scale = _resetTimeScale;
        foreach (var menu in Menus)
        {
            if (menu.MenuRect.Exists && !(closeStartUpMenu && menu.Id == StartupMenu))
                SetMenuState(menu, MenuState.Close);
        }

        _history.Clear();
        MenuChanged(null);
    }

    public MessageMenu? MessageBox(
        string message, MessageType messageType, Action? onConformClick = null, Action? onCancelClick = null) =>
        MessageBox(message, "", messageType, onConformClick, onCancelClick);

    /// <summary>Opens the scene's box of that type over the current menu; null when the scene has none.</summary>
    public virtual MessageMenu? MessageBox(
        string message, string titel, MessageType messageType, Action? onConformClick = null, Action? onCancelClick = null)
    {
        if (!messagesWindows.TryGetValue(messageType, out var window))
            return null;

        var box = window.messageMenu;
        box.MenuIndex = window.index;
        box.Message = message;
        box.Titel = titel;
        box.Initialize(onConformClick, onCancelClick);
        OpenMenu(window.index, false, true);
        return box;
    }

    public bool IsMenuPlayingEffect() => _currentEffectMenu is { IsPlayingEffect: true };

    protected override void OnCreate()
    {
        _instance = _instance.OrNull ?? this;
        for (var index = 0; index < Menus.Length; index++)
        {
            if (Menus[index].MenuRect.OrNull?.Object is not { } panel)
                continue;

            if (panel.Get<MessageMenu>() is { } box)
                messagesWindows.TryAdd(box.MessageType, new MessageWindowsInfo(index, box));
            panel.Active = false;
        }

        Stage.SceneLoaded += sceneLoaded;
    }

    protected override void OnStart()
    {
        _started = true;
        if (currentMenu is null)
            _resetTimeScale = Time.Scale;
        OpenMenu(StartupMenu, false, true);
        OpenDueMenus();
    }

    protected virtual void sceneLoaded(Scene scene, LoadMode mode)
    {
        if (!this.Exists)
            return;

        dueAtStart.AddRange(_menuSceneLoadInfo.Where(queued => queued.SceneName == scene.Name));
        ClearOpenMenuInScenes(scene.Name);

        // A queued menu belongs on top of the startup menu, so in a new scene it waits for that.
        if (_started)
            OpenDueMenus();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        var isOnStartupMenu = StartupMenu.Length > 0 && currentMenu?.Id == StartupMenu;
        if (_started && (IgnoreStartupMenu || !isOnStartupMenu))
            OpenMenu(OutOfFocusMenu, true, true);
    }

    protected override void OnDestroy()
    {
        Time.Scale = _resetTimeScale;
        Stage.SceneLoaded -= sceneLoaded;
    }

    /// <summary>The gate: while one menu's transition is waited for, the latest change to any other is held back.</summary>
    protected virtual void SetMenuState(MenuInfo? menu, MenuState state)
    {
        if (menu is null)
            return;

        if (menu != _currentEffectMenu && IsMenuPlayingEffect())
        {
            _pendingMenu = menu;
            _pendingMenuState = state;
            return;
        }

        _currentEffectMenu?.OnEffectFinish -= MenuEffectFinish;
        _currentEffectMenu = menu;
        menu.OnEffectFinish += MenuEffectFinish;
        menu.SetMenuState(state);
    }

    protected virtual void MenuEffectFinish(MenuInfo menu)
    {
        if (_pendingMenu is not { } pending || pending == menu)
            return;

        menu.OnEffectFinish -= MenuEffectFinish;
        _currentEffectMenu = null;
        _pendingMenu = null;
        pending.SetMenuState(_pendingMenuState);
    }

    protected virtual void MenuChanged(MenuInfo? menu) => OnMenuChanged?.Invoke(menu);

    private void AddMenusToHistory(MenuInfo menu)
    {
        RemoveMenuFromHistory(menu);
        _history.Insert(0, menu);
    }

    private void RemoveMenuFromHistory(MenuInfo menu) => _history.Remove(menu);

    private void CloseAndUncover(MenuInfo menu)
    {
        SetMenuState(menu, MenuState.Close);
        RemoveMenuFromHistory(menu);
        Time.Scale = currentMenu?.TimeScale ?? _resetTimeScale;
        SetMenuState(currentMenu, MenuState.Open);
    }

    private void OpenDueMenus()
    {
        var due = dueAtStart.ToArray();
        dueAtStart.Clear();
        foreach (var queued in due)
            OpenMenu(queued.MenuId, queued.MenuSettings);
    }

    private int IndexOf(string id) => string.IsNullOrEmpty(id) ? -1 : Array.FindIndex(Menus, menu => menu.Id == id);

    /// <summary>A message box and its place in the table.</summary>
    private sealed record MessageWindowsInfo(int index, MessageMenu messageMenu);

    /// <summary>A menu that is to open when a scene has loaded.</summary>
    private sealed record MenuSceneLoadInfo(string MenuId, string SceneName, MenuSettings MenuSettings);
}
