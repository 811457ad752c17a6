namespace HullDown.Content.Screens;

/// <summary>Every menu that can open over a battle.</summary>
public static class BattleMenus
{
    public static SceneObject Build() => ScreenCanvas(
        "Battle Menus",
        CanvasOrder.Menus,
        MenuStack(
            startupMenu: "",
            [
                PauseMenu.Build(),
                SettingsMenu.Build().Pausing(),
                EndlessResults.Revive(),
                EndlessResults.WaveComplete(),
                EndlessResults.RunEnd(),
                .. MessageBoxes.Build().Select(box => box.Pausing()),
            ]),
        HelpOverlay.Build());
}
