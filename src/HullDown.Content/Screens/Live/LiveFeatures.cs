using HullDown.Content.Tables;
using OstmereGames.MoreGames;
using OstmereGames.SpinTheWheel;
using OstmereGames.TimeTools;
using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>The menu scene's calendar, wheel and social screens, made together with the buttons that lead to them.</summary>
public sealed class LiveFeatures
{
    public const string DailyMenu = "Daily Rewards";
    public const string WheelMenu = "Wheel";

    /// <summary>For the screens that lie over every menu.</summary>
    public const int OverlayOrder = 50;

    private const float TileSize = 56;

    public LiveFeatures()
    {
        var table = RewardTable.Current;
        var calendar = Host.Settings.DailyCalendar == DailyCalendar.Cards
            ? CardCalendar.Build(table.Cards, out Component opener)
            : ChestCalendar.Build(table, out opener);
        Menus = [calendar, WheelPage.Build(table.Wheel).Its(out DailySpin wheel)];

        var rating = RateDialog.Build().Its(out RateScreen rate);
        Services = new SceneObject("Live Features", new SceneObject("Calendar", opener), rating);

        // The local service signs in at once, so one click can do that and open the boards too.
        var scores = Tile("Leaderboards Button", Icon(Icons.Podium, 34)).Does(Host.Social, social => social.SignIn());
        EntryButtons = Column(
            6,
            Entry("Daily Rewards/Entry", DailyTile()),
            Entry("Daily Spins/Entry", Tile("Wheel Button", WheelArt.Miniature(table.Wheel, 46), Badge(wheel)).Opens(WheelMenu)),
            Entry("Social/Leaderboards Entry", scores.With(new ShowLeaderboardsUI())),
            Entry("Social/Achievements Entry", Tile("Achievements Button", Icon(Icons.Medal, 34), new ShowAchievementsUI())),
            Entry("More Games/Entry", Tile("More Games Button", Icon(Icons.Gamepad, 34), new MoreGamesButtonOMUI())));

        rate.RateButton = IconButton("Rate Button", Icons.Star).Does(rate, screen => screen.Screen!.Active = true);
        SmallButtons = Row(8, rate.RateButton, SocialButton());
    }

    /// <summary>For the scene's menu stack.</summary>
    public SceneObject[] Menus { get; }

    /// <summary>A column for the front page.</summary>
    public SceneObject EntryButtons { get; }

    /// <summary>A row for the front page.</summary>
    public SceneObject SmallButtons { get; }

    /// <summary>What must be awake in the scene whichever menu is open.</summary>
    public SceneObject Services { get; }

    /// <summary>A root of its own, since a service takes its whole tree along from scene to scene.</summary>
    public static SceneObject ClockTool() => new(nameof(ServerTimeTool), new ServerTimeTool());

    public static void Install()
    {
        Resources.Register("Singleton/" + nameof(MoreGamesManager), new Template("More Games", MoreGamesPage.Build));
        Resources.Register(LocalSocialService.LeaderboardsResource, new Template("Leaderboards", SocialScreens.Leaderboards));
        Resources.Register(LocalSocialService.AchievementsResource, new Template("Achievements", SocialScreens.Achievements));
    }

    private static SceneObject Tile(string name, params IEnumerable<SceneItem?> contents) =>
        PlateButton(name, Plates.Steel, contents).Sized(TileSize + 8, TileSize);

    private static SceneObject Entry(string term, SceneObject tile) => Column(2, tile, Label(term, 15).Outlined());

    private static SceneObject DailyTile()
    {
        var tile = Tile("Daily Button", Picture(Pictures.RewardArt.SmallPack, 62, 49));
        return Host.Settings.DailyCalendar == DailyCalendar.Cards ? tile.OpensOver(DailyMenu) : tile.Opens(DailyMenu);
    }

    private static SceneObject Badge(DailySpin wheel)
    {
        var disc = Icon(Icons.Disc, 28, Theme.Danger)
            .With(Figure("0", 18).Its(out Text count).Filling(3), new ScaleWobble { pulseScale = 0.07f, speed = 5 });
        var notification = new SpinWheelNotification
        {
            SpinTheWheelObject = wheel, NotificationText = count, NotificationObject = disc, HideIfZero = true,
        };
        return Area("Badge", notification, disc).Sized(28, 28).At(Anchor.TopRight, -10, -8);
    }

    private static SceneObject SocialButton()
    {
        var button = IconButton("Social Button", Icons.ThumbUp);
        return Host.Settings.SocialPage.Length > 0
            ? button.With(new FacebookButton())
            : button.Does(button, _ =>
                MenuManager.Instance?.MessageBox(Localiser.Get("Social/No Page"), Localiser.Get("Social/Page"), MessageType.Okay));
    }
}
