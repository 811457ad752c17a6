using HullDown.Content.Pictures;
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

    private const float Gap = 12;

    public LiveFeatures()
    {
        var table = RewardTable.Current;
        bool usesCards = Host.Settings.DailyCalendar == DailyCalendar.Cards;
        var calendar = usesCards ? CardCalendar.Build(table.Cards, out Component opener) : ChestCalendar.Build(table, out opener);
        Menus = [calendar, WheelPage.Build(table.Wheel).Its(out DailySpin wheel)];

        var rating = RateDialog.Build().Its(out RateScreen rate);
        Services = new SceneObject("Live Features", new SceneObject("Calendar", opener), rating);

        var daily = PictureTile("Daily Rewards/Entry", Picture(RewardArt.SmallPack, 72, 57)).Named("Daily Button");
        var spin = PictureTile("Daily Spins/Entry", WheelArt.Miniature(table.Wheel, 46)).Named("Wheel Button").With(Badge(wheel));

        // The local service signs in at once, so one click can do that and open the boards too.
        var scores = Tile("Social/Leaderboards Button", Icons.Podium).Does(Host.Social, social => social.SignIn());
        rate.RateButton = SmallButton("Rate Button", Icons.Star).Does(rate, screen => screen.Screen!.Active = true);
        EntryButtons = Column(
            Gap,
            Row(Gap, usesCards ? daily.OpensOver(DailyMenu) : daily.Opens(DailyMenu), spin.Opens(WheelMenu)),
            Row(
                Gap,
                scores.With(new ShowLeaderboardsUI()),
                Tile("Social/Achievements Button", Icons.Medal).With(new ShowAchievementsUI())),
            Row(
                Gap,
                SmallButton("More Games Button", Icons.Gamepad).With(new MoreGamesButtonOMUI()),
                rate.RateButton,
                SocialButton()));
    }

    /// <summary>For the scene's menu stack.</summary>
    public SceneObject[] Menus { get; }

    /// <summary>The tiles for the front page.</summary>
    public SceneObject EntryButtons { get; }

    /// <summary>What must be awake in the scene whichever menu is open.</summary>
    public SceneObject Services { get; }

    /// <summary>A root of its own, since a service takes its whole tree along from scene to scene.</summary>
    public static SceneObject ClockTool() => new(nameof(ServerTimeTool), new ServerTimeTool());

    /// <summary>Takes the pictures ahead, so that no screen stalls when it first opens; on the game's thread or in the run's background work.</summary>
    public static void Prepare()
    {
        var sectors = RewardTable.Current.Wheel;
        Sprite[] wheel = [WheelArt.Rim, WheelArt.Streaks, WheelArt.Face(sectors), WheelArt.Wedge(sectors.Length)];
        Sprite[] all = [RewardArt.Tank(RewardTable.DailyTank), .. RewardArt.All, .. wheel];

        // The garage shows none of them and does not wait. Each needs tens of megabytes while it is taken, so they take turns.
        Background.Run("painting the rewards and the wheel", ending =>
            Parallel.ForEach(all, new() { MaxDegreeOfParallelism = 2, CancellationToken = ending }, sprite => sprite.Texture.Prepare()));
    }

    public static void Install()
    {
        Resources.Register("Singleton/" + nameof(MoreGamesManager), new Template("More Games", MoreGamesPage.Build));
        Resources.Register(LocalSocialService.LeaderboardsResource, new Template("Leaderboards", SocialScreens.Leaderboards));
        Resources.Register(LocalSocialService.AchievementsResource, new Template("Achievements", SocialScreens.Achievements));
    }

    private static SceneObject PictureTile(string term, SceneObject picture) =>
        PlateButton("Tile", Plates.Olive, picture.At(Anchor.Centre, 0, 11), Label(term, 17).At(Anchor.Bottom, 0, 7))
            .Sized(96, 84);

    private static SceneObject SmallButton(string name, Sprite icon) => IconButton(name, icon, 44).Wide(60);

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
        var button = SmallButton("Social Button", Icons.ThumbUp);
        return Host.Settings.SocialPage.Length > 0
            ? button.With(new FacebookButton())
            : button.Does(button, _ =>
                MenuManager.Instance?.MessageBox(
                    Localiser.Get("Social/No Page"), Localiser.Get("Social/Page"), MessageType.Okay));
    }
}
