namespace HullDown.Content.Screens;

/// <summary>Every menu that can open over a battle.</summary>
public static class BattleMenus
{
    public static SceneObject Build() => ScreenCanvas(
        "Battle Menus",
        CanvasOrder.Menus,
        new StorageNotices(),
        MenuStack(
            startupMenu: "",
            [
                PauseMenu.Build(),
                SettingsMenu.Build().Pausing(),
                EndlessResults.Revive(),
                EndlessResults.WaveComplete(),
                EndlessResults.RunEnd(),
                Shop(),
                .. MessageBoxes.Build().Select(box => box.Pausing()),
            ]),
        HelpOverlay.Build());

    /// <summary>Where a player is sent who is short of gold between two waves.</summary>
    private static SceneObject Shop() => Page(Menus.Shop, "Shop/Title", PacksPage.Build()).Pausing();
}
