namespace HullDown.Content.Screens;

/// <summary>Registers the start-up and menu scenes and the overlays that any scene may show.</summary>
public static class CommonScreens
{
    /// <summary>Must come before any other scene is registered, because start-up finds the menu scene by its index.</summary>
    public static void Install()
    {
        Stage.Register(StartUpScene.Name, StartUpScene.Build);
        Stage.Register(MenuScene.Definition);
        Resources.Register("Singleton/LoadingScreen", new Template("LoadingScreen", LoadingOverlay.Build));
        Resources.Register(LocalAdverts.CardResource, new Template("Video", VideoCard.Build));

        // The pure colours of these names are hard to read on dark glass.
        TextColours.Define("orange", Theme.Amber);
        TextColours.Define("green", Theme.Cash);
        TextColours.Define("red", Theme.Danger);

        // A poster takes long enough to paint that doing it on first sight would stall the click that starts a battle. They are
        // painted side by side because the start-up scene shows one of them as soon as the rest of the content is installed.
        if (Runtime.Current.Options.HasWindow)
            Background.Run("painting the posters", ending => Parallel.ForEach(LoadingOverlay.Posters, new() { CancellationToken = ending }, poster => poster.Prepare()));
    }
}
