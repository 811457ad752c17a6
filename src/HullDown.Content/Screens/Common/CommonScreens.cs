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
    }
}
