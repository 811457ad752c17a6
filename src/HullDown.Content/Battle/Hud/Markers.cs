using HullDown.Content.Screens;
using OstmereGames.Hud;

namespace HullDown.Content.Battle;

/// <summary>The markers that missions hang on their destinations and targets, and the layer of the HUD that draws them.</summary>
public static class Markers
{
    public static Template Destination { get; } = new("Destination Marker", () => Marker(
        Icon(Icons.Disc, 38, Theme.Ink).With(Icon(Icons.Disc, 33, Theme.Amber), Icon(Icons.Flag, 21, Theme.Ink)),
        Theme.Amber));

    public static Template Target { get; } = new("Target Marker", () =>
        Marker(Picture(MapSymbols.Target, 22, 22), MapSymbols.Hostile).Set<ObjectiveIcon>(icon =>
        {
            // Close by, the figure would only lie over the name that the gunsight shows.
            icon.HideIcon = ObjectiveIcon.HideType.HideUnitText;
            icon.HideIconDistance = 70;
        }));

    /// <summary>
    /// The margins keep a marker at the edge clear of the readouts in the corners; the controls, the radar, the status and the
    /// countdown move it aside.
    /// </summary>
    public static SceneObject Layer(IEnumerable<SceneObject> keptClearOf) => Area("Markers", new HudObjective
    {
        Offset = new Vector2(48, 136),
        KeepClearOf = [.. keptClearOf.Select(control => control.Rect)],
    }).Filling();

    private static SceneObject Marker(SceneObject symbol, Colour colour)
    {
        float reach = symbol.Rect.Size.X / 2;
        var icon = new ObjectiveIcon();

        // The arrow is an unseen hub, so that turning it swings the head round the symbol.
        SceneObject arrowhead = Picture(MapSymbols.Pointer, 22, 22).Tinted(colour).At(Anchor.Centre, 0, -reach - 9);
        symbol.Named("Marker").Its(out icon.IconTemplate).Hidden().With(
            Area("Arrow", new Image { Enabled = false }, arrowhead).Sized(0, 0).Its(out icon.Arrow),
            Distance(Anchor.Right, -reach - 36, 0, out icon.TextLeft),
            Distance(Anchor.Left, reach + 36, 0, out icon.TextRight),
            Distance(Anchor.Centre, 0, reach + 11, out icon.TextTop),
            Distance(Anchor.Centre, 0, -reach - 11, out icon.TextBottem));
        return new SceneObject("Marker", icon, symbol);
    }

    private static SceneObject Distance(Vector2 alignment, float x, float y, out Text text) => Figure("", 17)
        .Named("Distance").Aligned(alignment).Sized(64, 22).At(Anchor.Centre, x, y).Its(out text)
        .Set<Text>(figure => figure.Outline = new TextEdge(Theme.Ink.WithAlpha(0.9f), Spread: 1.6f)).Hidden();
}
