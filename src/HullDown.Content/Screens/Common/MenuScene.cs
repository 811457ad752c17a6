using HullDown.Content.Tables;
using HullDown.Content.Terrains;
using OstmereGames.Quality;
using OstmereGames.Serialize;
using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>The scene between battles: the workshop, and every menu that is shown over it.</summary>
public static class MenuScene
{
    /// <summary>On the game's thread, which alone can tell whether the run is seen.</summary>
    public static SceneDefinition Definition
    {
        get
        {
            bool isSeen = Runtime.Current.Options.HasWindow;
            return new(SceneNames.Menu, Build) { Prepare = ending => Prepare(isSeen, ending) };
        }
    }

    private static void Prepare(bool isSeen, CancellationToken ending)
    {
        // The garage's services read their records as they start, and the shop's cards ask for the data registry as they
        // are built, at the end of the logo.
        Background.Run("reading the saved records", SavedRecords.Prepare);
        Registry.Prepare();
        WorkshopSet.Prepare(ending);
        if (!isSeen)
            return;

        Plates.Prepare(ending);
        LiveFeatures.Prepare();
        StaffMap.Prepare();
    }

    private static IEnumerable<SceneObject> Build()
    {
        var showroom = new Showroom();
        var live = new LiveFeatures();
        SceneObject[] menus =
        [
            ShopPage.Build(PacksPage.Build(), out UISwitchMenu shop),
            FrontPage.Build(showroom, shop, live.EntryButtons),
            UpgradePage.Build(showroom.Carousel),
            .. live.Menus,
            MissionsPage.Build(),
            SettingsMenu.Build(),
            .. MessageBoxes.Build(),
        ];

        return
        [
            // Nothing else asks for this service before the settings are opened, and it is what applies the saved quality.
            new SceneObject(nameof(QualityManager), SettingsMenu.QualityService()),
            new SceneObject(nameof(LevelManager), new LevelManager()),
            new SceneObject("Music", new MenuMusic()),
            ScreenCanvas("Screens", CanvasOrder.Menus, showroom.TurningPanel, MenuStack(Menus.Front, menus), HelpOverlay.Build())
                .With(new StorageNotices()),
            Purse.Build(),
            live.Services,
            LiveFeatures.ClockTool(),
            WorkshopSet.Build(),
            showroom.Root,
        ];
    }
}
