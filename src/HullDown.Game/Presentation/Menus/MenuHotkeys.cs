namespace OstmereGames.UI;

/// <summary>
/// Gives each key press to one button only. Many buttons share Esc, and without this one press would close a whole stack of
/// menus, or open the pause menu and close it again.
/// </summary>
public static class MenuHotkeys
{
    private enum Standing
    {
        Covered,
        OutsideMenus,
        InFront,
    }

    private static List<(Component Button, Key Key)> Buttons => PerRun<List<(Component, Key)>>.Value;

    public static void Add(Component button, Key key)
    {
        if (key != Key.None)
            Buttons.Add((button, key));
    }

    public static void Remove(Component button) => Buttons.RemoveAll(entry => entry.Button == button);

    /// <summary>True when the key went down in this frame and no button has a better right to it.</summary>
    public static bool Claim(Component button, Key key)
    {
        if (key == Key.None || !Keyboard.WentDown(key))
            return false;

        var standing = StandingOf(button);
        if (standing == Standing.Covered)
            return false;

        foreach (var rival in Buttons)
        {
            if (rival.Key == key && StandingOf(rival.Button) > standing)
                return false;
        }

        return UISystem.ClaimKey(key);
    }

    private static Standing StandingOf(Component button)
    {
        if (IsUnderAnotherCanvas(button))
            return Standing.Covered;
        if (MenuManager.Instance is not { } manager || MenuAround(button.Transform, manager) is not { } menu)
            return Standing.OutsideMenus;

        bool isInFront = manager.FrontMenu is null ? menu.MenuState == MenuState.Open : menu == manager.FrontMenu;
        return isInFront ? Standing.InFront : Standing.Covered;
    }

    /// <summary>Some modal screens, such as the loading overlay and the video card, are no menus.</summary>
    private static bool IsUnderAnotherCanvas(Component button) =>
        button.Transform is RectTransform rect
        && HitTest.At(rect.ScreenRect.Centre)?.GetInParents<Canvas>()?.SortOrder > button.GetInParents<Canvas>()?.SortOrder;

    private static MenuInfo? MenuAround(Transform? transform, MenuManager manager) => transform is null
        ? null
        : Array.Find(manager.Menus, menu => menu.MenuRect == transform) ?? MenuAround(transform.Parent, manager);
}
