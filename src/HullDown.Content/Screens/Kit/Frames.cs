using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>What holds a screen together: canvases, menus, dialogs and pages.</summary>
public static class Frames
{
    // A backdrop reaches beyond its menu, so that no edge shows while the menu slides.
    private const float Bleed = 64;

    private static readonly Vector3 FromBelow = new(0, -32, 0);
    private static readonly Vector3 FromTheRight = new(48, 0, 0);

    public static SceneObject ScreenCanvas(string name, int sortOrder, params IEnumerable<SceneItem?> contents) =>
        Area(name, [new Canvas { SortOrder = sortOrder }, new CanvasScaler(), .. contents]);

    /// <summary>Gathers menus under a manager. The startup menu may be the empty id.</summary>
    public static SceneObject MenuStack(string startupMenu, params IEnumerable<SceneObject> menus)
    {
        SceneObject stack = Area("Menus", menus).Filling();
        IEnumerable<MenuInfo> table = stack.GetAllInChildren<MenuFace>(includeInactive: true).Select(face =>
            new MenuInfo { Id = face.Id, Name = face.Id, TimeScale = face.TimeScale, MenuRect = face.Object.Rect });
        return stack.With(new MenuManager { StartupMenu = startupMenu, Menus = [.. table] });
    }

    /// <summary>A bare menu that covers the canvas, named after its id.</summary>
    public static SceneObject Menu(string id, params IEnumerable<SceneItem?> contents) => Sliding(id, FromTheRight, contents);

    /// <summary>A menu that darkens and blocks whatever is behind it, for a dialog.</summary>
    public static SceneObject Modal(string id, params IEnumerable<SceneItem?> contents) =>
        Sliding(id, FromBelow, [Shade(0.66f), .. contents]);

    /// <summary>A full-screen menu with a title and a back button. Its contents are placed under the header.</summary>
    public static SceneObject Page(string id, string titleTerm, params IEnumerable<SceneItem?> contents) =>
        Page(id, titleTerm, shade: 0.72f, contents);

    /// <summary>A page that darkens the scene behind it by a share of its own; zero leaves it clear and within reach.</summary>
    public static SceneObject Page(string id, string titleTerm, float shade, params IEnumerable<SceneItem?> contents) => Menu(
        id,
        shade > 0 ? Shade(shade) : null,
        Area("Body", contents).Filling(new Insets(Theme.Margin, Theme.HeaderHeight + Theme.Margin, Theme.Margin, Theme.Margin)),
        Header(EscapeButton("Back", Icons.Left, 44).Closes(id), Title(titleTerm)))
        .Set<MenuFace>(face => face.FillsScreen = true);

    /// <summary>The steel bar along the top of the screen, with a row of pieces at its left end.</summary>
    public static SceneObject Header(params IEnumerable<SceneItem?> contents) => Area(
        "Header",
        Surface(Plates.Panel, Swatch(Theme.Amber.WithAlpha(0.85f)).Along(Anchor.Bottom, 2, inset: 3))
            .Filling(new Insets(-2 * Bleed, -Bleed, -2 * Bleed, 0)),
        Row(20, contents).At(Anchor.Left, Theme.Margin, 2)).Along(Anchor.Top, Theme.HeaderHeight);

    /// <summary>A panel with a title band, as large as its contents. Its title is the first text in it.</summary>
    public static SceneObject Dialog(string titleTerm, params IEnumerable<SceneItem?> contents)
    {
        SceneObject band = Surface(
            Plates.Band,
            WarningStripes(0, 5, Theme.Amber.WithAlpha(0.9f)).Along(Anchor.Bottom, 5, inset: 4).Wide(-28),
            Title(titleTerm, 30).Filling(new Insets(24, 2, 24, 8)));
        return Panel([band.Named("Band").Along(Anchor.Top, 62, inset: 6).Wide(-12), .. contents])
            .Named("Dialog")
            .Padded(new Insets(32, 92, 32, 32));
    }

    /// <summary>Gives a dialog a cross that closes its menu, as Esc does.</summary>
    public static SceneObject Closable(this SceneObject dialog, string menu) => dialog
        .Set<Text>(title => title.RectTransform.Stretch(new Insets(96, 2, 96, 8)))
        .With(CloseButton().Closes(menu));

    /// <summary>The cross in a dialog's title band.</summary>
    public static SceneObject CloseButton() => EscapeButton("Close", Icons.Close, 36).At(Anchor.TopRight, 18, 16);

    /// <summary>Stops game time while the menu is on top.</summary>
    public static SceneObject Pausing(this SceneObject menu) => menu.Set<MenuFace>(face => face.TimeScale = 0);

    /// <summary>Darkens the whole screen, most at its corners, and stops the pointer.</summary>
    public static SceneObject Shade(float strength) => Swatch(Theme.Ink.WithAlpha(strength))
        .Named("Shade").Blocking().Filling(-Bleed)
        .With(Picture(Plates.Vignette, 0, 0).Tinted(Colour.Black.WithAlpha(strength)).Filling());

    private static SceneObject Sliding(string id, Vector3 away, IEnumerable<SceneItem?> contents)
    {
        var fade = new FadeGroup { Alpha = 0 };
        var slide = new MenuEffectLocation
        {
            MenuId = id,
            OpenEffect = new(ActiveState.None) { Duration = MenuFace.OpenSeconds, Ease = Ease.OutCubic },
            DisableEffect = new() { Duration = MenuFace.CloseSeconds, Ease = Ease.InQuad, Coordinate = -away },
            CloseEffect = new() { Duration = MenuFace.CloseSeconds, Ease = Ease.InQuad, Coordinate = away },
        };
        return Area(id, [fade, slide, new MenuFace { Id = id, Fade = fade }, .. contents]).Filling().Hidden();
    }
}
