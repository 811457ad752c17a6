/*
 * Photographs the features that depend on the date, on the social service or on a server. Visit
 * runs each group in games of its own, so no group relies on the screens another left open. Dates
 * come from the launch options, scores are reported to the scripted host, and the lists of other
 * games come from a loopback server. Open and Glance hold the common pattern of click, wait and
 * photograph, and Glance also closes the screen.
 */
using HullDown.Content.Screens;
using OstmereGames.MoreGames;
using OstmereGames.SpinTheWheel;
using SkiaSharp;

namespace HullDown.Playtest.Stops;

/// <summary>
/// Both calendars, the wheel, the packs, the social screens, the page of other games and the promotion overlay.
/// </summary>
internal sealed class LiveFeaturesStop : ITourStop
{
    private static readonly string[] OtherGames = ["Sandstorm", "Whiteout", "Beachhead", "Convoy", "Flak", "Pontoon"];

    public string Name => "live";

    public void Visit(Tour tour)
    {
        Calendar(tour, DailyCalendar.Chests, "chests");
        Calendar(tour, DailyCalendar.Cards, "cards");
        Wheel(tour);
        Social(tour);
        MoreGames(tour);
        UnreadableMoreGames(tour);
    }

    /// <summary>A player on the fourth day, who has yet to claim the third.</summary>
    private static void Calendar(Tour tour, DailyCalendar kind, string name)
    {
        // One new store is shared by all four launches, so the claims of the earlier days are
        // still there on the fourth.
        var options = tour.Options with
        {
            OpensDailyReward = true,
            Store = new(),
            Host = new() { Settings = new() { DailyCalendar = kind } },
        };
        for (int day = 0; day < 4; day++)
        {
            // The launches are 0, 25, 50 and 75 hours after the first date, each more than a full
            // day after the last. The fourth runs longer before its picture.
            using var game = new TestGame(options with { Date = options.Date.AddHours(25 * day) }).InMenus();
            game.Run(day < 3 ? 1 : 3.5f);
            if (day == 3)
                tour.Photograph(name);
            // The third day is opened but left unclaimed, which gives the fourth its reward still
            // waiting.
            if (day == 2)
                continue;

            game.Click("Claim");
            game.Run(0.45f);
            if (day == 3)
                tour.Photograph($"{name}-claiming");
        }
    }

    private static void Wheel(Tour tour)
    {
        using var game = tour.NewGame().InMenus();
        Open(tour, game, "Wheel Button", "wheel");
        game.Click("Controls/Spin");
        game.Run(3);
        tour.Photograph("wheel-spinning");
        // The prize is waited for by the wheel's own state and not by a fixed time, as only the
        // moment of stopping matters for the next picture.
        game.RunUntil(() => !Stage.Find<DailySpin>()!.IsSpinning);
        game.Run(2.2f);
        tour.Photograph("wheel-prize");
    }

    private static void Social(Tour tour)
    {
        using var game = tour.NewGame().InMenus();
        tour.Photograph("live-buttons");
        Glance(tour, game, "Shop Button", "packs");
        Glance(tour, game, "Leaderboards Button", "leaderboards-empty");
        // The scores come only after the empty board has been photographed. The remainder is taken
        // before 12 is added, which gives 12, 49, 86, 33, 70 and 17: all different and not in
        // order, so the board has sorting to show.
        foreach (var (index, tank) in Database.Instance.Tanks.Take(6).Index())
            Host.Social.ReportScore(12 + index * 37 % 90, tank.ID);
        Glance(tour, game, "Leaderboards Button", "leaderboards");
        Glance(tour, game, "Achievements Button", "achievements");
        Glance(tour, game, "Rate Button", "rate");
        Glance(tour, game, "More Games Button", "more-games-offline");

        var overlay = Stage.Add(PromotionOverlay.Build()).Get<om_interstitialingame>()!;
        game.Step();
        overlay.instcanvas.Active = true;
        game.Step();
        tour.Photograph("promotion");
    }

    private static void MoreGames(Tour tour)
    {
        // Declared before the game and so disposed after it, which keeps the server up for as long
        // as the game may ask it for something.
        using var server = new LoopbackServer();
        Texture[] posters = [Poster.Desert, Poster.Winter, Poster.Coast];
        // Two buttons have no colour of their own, and the second has none for its words either.
        string[] colours = ["C04A36", "", "2F7396"];
        // Three colours repeat over six games, so Whiteout (1) and Flak (4) both take the second.
        // The query runs only when the feed below is joined together, and would call Banner again
        // if it were read twice.
        var banners = OtherGames.Select((name, index) =>
            server.Banner(name, featured: index == 0, colours[index % colours.Length], textColour: index == 4 ? "" : "FFFFFF"));
        server.Serve(ScriptedNetwork.FeedPath, $"<banners>{string.Concat(banners)}</banners>");
        foreach (var (name, poster) in OtherGames.Zip(posters))
        {
            using var picture = poster.Bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
            server.Serve($"/{name}.png", picture.ToArray());
            server.Serve($"/{name}-icon.png", picture.ToArray());
        }

        using var game =
            new TestGame(tour.Options with { Host = new() { Settings = new() { PromotionServer = server.Address } } }).InMenus();
        Show("more-games", ScreenOrientationType.Landscape);

        // The width becomes three quarters of the height, for example 810 by 1080, so the screen
        // is taller than it is wide for the portrait layout.
        game.Resize(new Vector2(Screen.Height * 0.75f, Screen.Height));
        Show("more-games-portrait", ScreenOrientationType.Portrait);

        void Show(string name, ScreenOrientationType orientation)
        {
            game.Click("More Games Button");
            // The orientation's number is the index, so the order of Layouts has to match that of
            // the enum.
            var layout = MoreGamesManager.Instance.Layouts[(int)orientation];
            // Pictures arrive over the network in their own time, so the wait is for every tile to
            // hold both its textures, and only then do the 1.2 seconds before the picture begin.
            game.AwaitNetwork(() => layout.Items.TrueForAll(tile => tile is { Face.Texture: not null, Icon.Texture: not null }));
            game.Run(1.2f);
            tour.Photograph(name);
            game.Tap(Key.Escape);
        }
    }

    /// <summary>A list that came, but that is refused.</summary>
    private static void UnreadableMoreGames(Tour tour)
    {
        using var server = new LoopbackServer();
        // The reply is well-formed XML and does arrive. The document type declaration is what sets
        // it apart from the feed in MoreGames, so the picture shows a refusal and not a lost
        // connection.
        server.Serve(ScriptedNetwork.FeedPath, "<!DOCTYPE banners []><banners/>");
        using var game =
            new TestGame(tour.Options with { Host = new() { Settings = new() { PromotionServer = server.Address } } }).InMenus();
        game.Click("More Games Button");
        game.AwaitNetwork(() => game.IsShown("Unreadable"));
        game.Run(1);
        tour.Photograph("more-games-unreadable");
        game.Tap(Key.Escape);
    }

    private static void Open(Tour tour, TestGame game, string button, string name)
    {
        game.Click(button);
        game.Run(1);
        tour.Photograph(name);
    }

    /// <summary>
    /// Escape leads back to the front page, where the next Glance expects to find its button.
    /// </summary>
    private static void Glance(Tour tour, TestGame game, string button, string name)
    {
        Open(tour, game, button, name);
        game.Tap(Key.Escape);
    }
}
