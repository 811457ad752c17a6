/*
 * Builds the page of other games around one MoreGamesManager, which holds references to a
 * landscape container, a portrait container and a waiting sheet. Container makes the notices, the
 * scrolling list and a MoreGamesContent layout for one orientation, then adds that layout and its
 * lead text to the manager's arrays. Sheet gives the three screens the same backdrop, header and
 * back button, and leaves each hidden. The game tiles write their parts straight into the fields
 * of a BannerItem, through which the feed's words and pictures reach them.
 */
using OstmereGames.MoreGames;

namespace HullDown.Content.Screens;

/// <summary>The page of the maker's other games, once for a wide window and once for a tall one.</summary>
public static class MoreGamesPage
{
    private const float Gap = 16;

    /// <summary>How small the feed's words may shrink: as small as they must, since one long word cannot wrap.</summary>
    private const float SmallestFeedText = 1;

    /// <summary>
    /// Container derives the page width from this size, and the offsets in Tile are fitted to it,
    /// so a change here has to be followed there.
    /// </summary>
    private static readonly Vector2 SmallTile = new(284, 236);

    private static readonly Texture NoIcon = Painting.Texture("No icon", 128, 128, canvas =>
    {
        using var pad = Icons.Outline(nameof(Icons.Gamepad));
        canvas.Fill(null, Painting.Linear(new(0, 0), new(0, 128), Theme.Olive, Theme.Steel));
        // Moving before scaling keeps the 22 in pixels. A 512-unit outline shrinks to 84, and 22 +
        // 84 + 22 fills the 128 pixels.
        canvas.Translate(22, 22);
        canvas.Scale(84f / 512);
        canvas.Fill(pad, Theme.Paper);
    });

    public static SceneObject Build()
    {
        // Made before any screen, because the back and retry buttons and both containers need the
        // instance.
        var manager = new MoreGamesManager
        {
            AndroidMadsAddress = Host.Settings.PromotionServer,
            AndroidPublisherID = Host.Settings.PublisherId,
            UseHWBackButtonToClose = true,
            FallbackImg = Poster.Winter,
            FallbackIconImg = NoIcon,
        };
        // The out arguments fill the manager's own fields while the container is built, so each
        // orientation must name its own set.
        manager.ContainerLandscape = Container(
            manager,
            isPortrait: false,
            out manager.NoItemsLandscape,
            out manager.NoInternetLandscape,
            out manager.UnreadableLandscape);
        manager.ContainerPortrait = Container(
            manager,
            isPortrait: true,
            out manager.NoItemsPortrait,
            out manager.NoInternetPortrait,
            out manager.UnreadablePortrait);
        // As it goes through Sheet, the waiting screen also has a back button and can be closed
        // during loading.
        manager.PreLoader =
            Sheet(manager, "Waiting", Column(24, Area("Holder", Spinner(88)).Sized(88, 88), Label("More Games/Loading", 26)));
        // The manager sits on the outer object, which is not hidden, while the three screens under
        // it start hidden.
        return new SceneObject("More Games", manager, manager.ContainerLandscape, manager.ContainerPortrait, manager.PreLoader);
    }

    /// <summary>
    /// The body is inset by the header's height, so that lists and notices do not run under the
    /// header.
    /// </summary>
    private static SceneObject Sheet(MoreGamesManager manager, string name, params SceneObject[] contents) => ScreenCanvas(
        name,
        LiveFeatures.OverlayOrder,
        Area("Backdrop", new RawImage { Texture = Poster.Coast, Crop = true }).Filling(),
        Shade(0.72f),
        Area("Body", contents).Filling(new Insets(0, Theme.HeaderHeight, 0, 0)),
        Header(EscapeButton("Back", Icons.Left, 44).Does(manager, page => page.Close()), Title("More Games/Title"))).Hidden();

    private static SceneObject Container(
        MoreGamesManager manager,
        bool isPortrait,
        out SceneObject noItems,
        out SceneObject noInternet,
        out SceneObject unreadable)
    {
        // An empty list offers no retry. The other two notices get a button that calls the
        // manager's Show again.
        noItems = Notice(Icons.Trophy, "More Games/No Items", null);
        noInternet = Notice(Icons.Warning, "More Games/No Internet", Retry(manager));
        unreadable = Notice(Icons.Warning, "More Games/Unreadable", Retry(manager));

        int columns = isPortrait ? 2 : 4;
        // The last column has no gap after it: 4 * (284 + 16) - 16 = 1184 for landscape, and 2 *
        // 300 - 16 = 584 for portrait.
        float width = columns * (SmallTile.X + Gap) - Gap;
        var grid = Cells(columns, SmallTile, Gap);
        var column = Column(
            Gap,
            Label("More Games/Lead", 24).Tinted(Theme.Amber).Sized(width, 30).Aligned(Anchor.Left).FromFeed().Its(out Text lead),
            LargeTile(width, isPortrait).Its(out BannerItem large),
            grid).Padded(Gap);
        // The scroll view is picked out here because the layout below needs it, along with the
        // finished grid and column. The column's height fits its content, so the scrolling range
        // grows as tiles are added.
        var list = Scrolling(Axis.Vertical, column).Its(out ScrollView scroll).Filling();
        var layout = list.Add(new MoreGamesContent
        {
            LoadingPrefab = new Template("Spinner", () => Spinner(48)),
            SmallGamePrefab = new Template("Game", Tile),
            SmallGameContent = grid.Transform,
            Items = [large],
            ScrollRect = scroll,
            ContentRect = column.Along(Anchor.Top, 0).Set<FitToContent>(fit => fit.Height = true).Rect,
        });
        // Container runs once for each orientation, so it appends. A plain assignment would lose
        // the landscape entries when portrait is built.
        manager.Layouts = [.. manager.Layouts, layout];
        manager.UpdateMessage = [.. manager.UpdateMessage, lead];

        // Portrait scales against 640 units, which holds the column of 584 + 2 * 16 = 616.
        // Landscape assigns its own value back and so stays unchanged.
        return Sheet(manager, isPortrait ? "Portrait" : "Landscape", list, noItems, noInternet, unreadable)
            .Set<CanvasScaler>(scaler => scaler.ReferenceSize = isPortrait ? new Vector2(640, 640) : scaler.ReferenceSize);
    }

    private static SceneObject Retry(MoreGamesManager manager) =>
        Primary("More Games/Retry", Icons.Retry).Does(manager, page => page.Show());

    /// <summary>
    /// The term serves three times: with " Title" added for the heading, as it stands for the
    /// message, and as the source of the object's name.
    /// </summary>
    private static SceneObject Notice(Sprite icon, string term, SceneObject? button) =>
        Dialog(term + " Title", Icon(icon, 88, Theme.Amber), Paragraph(term, 440, 21), button)
            .Named(Labels.NameFrom(term, "Notice"));

    private static SceneObject Spinner(float size) =>
        Icon(Icons.Gear, size, Theme.Amber).Named("Spinner").With(new FadeGroup(), new TweenRotate { Speed = 2 });

    /// <summary>
    /// Room is the width left for the words. Portrait has 584 - 48 = 536 under the picture;
    /// landscape has 1184 - 620 - 72 = 492 beside it.
    /// </summary>
    private static SceneObject LargeTile(float width, bool isPortrait)
    {
        // Made first because the calls below write into its fields; it joins the tile only at the
        // end.
        var item = new BannerItem();
        var picture = isPortrait ? new Vector2(width - 16, 300) : new Vector2(620, 284);
        float room = isPortrait ? width - 48 : width - picture.X - 72;
        var details = Column(
            14,
            Row(
                16,
                Shown(88, 88, out item.Icon),
                Title("", 34).Sized(room - 104, 88).Aligned(Anchor.Left).FromFeed().Its(out item.NameField!)),
            Label("", 24).Tinted(Theme.Muted).Sized(room, 32).Aligned(Anchor.Left).FromFeed().Its(out item.MessageText!),
            Install(item, room, 56));
        var face = Shown(picture.X, picture.Y, out item.Face);
        var tile = isPortrait
            ? Column(Gap, face, details).Padded(new Insets(8, 8, 8, 24))
            : Row(32, face, details).Padded(8).Aligned(Anchor.Left);
        return tile.Named("Featured Game").Wide(width).On(Plates.Card).With(item);
    }

    /// <summary>
    /// Runs for each tile made from the template, so every tile has its own item. The parts just
    /// fit 284 units: the icon ends at 86, and the 180-wide button starts at 284 - 10 - 180 = 94.
    /// </summary>
    private static SceneObject Tile()
    {
        var item = new BannerItem();
        return Area(
            "Game",
            item,
            Shown(SmallTile.X - 12, 134, out item.Face).At(Anchor.Top, 0, 6),
            Shown(76, 76, out item.Icon).At(Anchor.BottomLeft, 10, 10),
            Figure("", 22).Sized(180, 32).Aligned(Anchor.Left).At(Anchor.BottomRight, 10, 56).FromFeed().Its(out item.NameField!),
            Install(item, 180, 40).At(Anchor.BottomRight, 10, 10)).On(Plates.Card);
    }

    /// <summary>A sunk window into which a downloaded picture slides.</summary>
    private static SceneObject Shown(float width, float height, out RawImage? picture)
    {
        // The caller stores this image in its item, and the mask on the well clips it while it
        // slides in. It lets the pointer through to what lies behind.
        picture = new RawImage { Crop = true, BlocksPointer = false };
        return Surface(Plates.Well, new Mask(), Area("Picture", picture, new TweenIn { From = 16, Speed = 0.2f }).Filling(2))
            .Sized(width, height);
    }

    // The feed colours the paint under the button, which leaves the button's own sheen free to answer the pointer.
    private static SceneObject Install(BannerItem item, float width, float height)
    {
        // The text is half the button's height: 28 in the large tile and 20 in a small one.
        var label = Label("More Games/Install", height * 0.5f).Filling(new Insets(10, 2)).FromFeed()
            .Its(out item.InstallButtonText!);
        var button = Surface(Plates.Flat, label).Named("Install").Tinted(Colour.White.WithAlpha(0.12f)).Filling().Pressable();
        return Surface(Plates.Key).Sized(width, height).Its(out item.InstallButtonImage!)
            .With(button.Does(item, tile => tile.OnClicked()));
    }

    /// <summary>Words that the feed writes, which have to stay in their box however long they are.</summary>
    private static SceneObject FromFeed(this SceneObject label) =>
        label.Set<Text>(text => text.SmallestSize = SmallestFeedText);
}
