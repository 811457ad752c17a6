using OstmereGames.Quality;

namespace HullDown.Content.Screens;

/// <summary>The scene between battles: the workshop, and every menu that is shown over it.</summary>
public static class MenuScene
{
    public static SceneDefinition Definition => new(SceneNames.Menu, Build);

    private static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Camera", new Camera(), new AudioListener()),
        new SceneObject("Music", new MenuMusic()),

        // Nothing else asks for this service before the settings are opened, and it is what applies the saved quality.
        new SceneObject(nameof(QualityManager), new QualityManager()),
        ScreenCanvas(
            "Screens",
            CanvasOrder.Menus,
            new SavedGameNotices(),
            MenuStack(Menus.Front, [FrontPage.Build(), SettingsMenu.Build(), .. MessageBoxes.Build()]),
            HelpOverlay.Build()),
    ];
}
