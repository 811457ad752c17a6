using HullDown.Content.Sounds;

namespace HullDown.Content.Screens;

/// <summary>The scene between battles: the workshop, and every menu that is shown over it.</summary>
public static class MenuScene
{
    public static SceneDefinition Definition => new(SceneNames.Menu, Build);

    private static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Camera", new Camera(), new AudioListener()),
        new SceneObject("Music", new MenuMusic { Clip = Music.Menu }),
        ScreenCanvas(
            "Screens",
            CanvasOrder.Menus,
            MenuStack(Menus.Front, [FrontPage.Build(), SettingsMenu.Build(), .. MessageBoxes.Build()]),
            HelpOverlay.Build()),
    ];
}
