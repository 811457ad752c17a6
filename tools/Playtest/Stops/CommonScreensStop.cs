/*
 * Walks through the screens that belong to no single mode, from start-up into the menus, and
 * photographs each. One game serves for all of them, so a screen opened over the front page is
 * closed with Escape before the next button is clicked.
 */
using HullDown.Content.Screens;
using OstmereGames.LoadingScreen;

namespace HullDown.Playtest.Stops;

/// <summary>Start-up, settings, help, the message boxes, the video card and the loading posters.</summary>
internal sealed class CommonScreensStop : ITourStop
{
    private const int Posters = 3;

    public string Name => "common";

    public void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        Stage.LoadNow(StartUpScene.Name);
        game.Run(0.6f);
        Photograph("start-up");

        game.RunUntil(() => Stage.IsLoaded(SceneNames.Menu), seconds: 600);

        game.Click("Settings Button");
        PhotographAndClose("settings");
        game.Click("Help Button");
        PhotographAndClose("help");
        // No smaller balance can meet this price, so the purchase brings up the message to be
        // photographed.
        Account.Instance.PurchaseItem(int.MaxValue, CurrencyType.SoftCurrency);
        PhotographAndClose("short-of-cash");
        Account.Instance.PurchaseItem(int.MaxValue, CurrencyType.HardCurrency);
        PhotographAndClose("short-of-gold");

        AdvertBridge.ShowRewardedVideo(() => { });
        game.Run(1);
        Photograph("video");

        for (int poster = 1; poster <= Posters; poster++)
        {
            // Each round hides the screen and settles before the next, so every picture follows a
            // fresh showing.
            LoadingScreen.Instance.ShowLoadingScreen();
            Photograph($"loading-{poster}");
            LoadingScreen.Instance.HideLoadingScreen();
            game.Settle();
        }

        void Photograph(string name)
        {
            // Settling first keeps a screen from being caught halfway through its opening.
            game.Settle();
            tour.Photograph(name);
        }

        void PhotographAndClose(string name)
        {
            Photograph(name);
            game.Tap(Key.Escape);
        }
    }
}
