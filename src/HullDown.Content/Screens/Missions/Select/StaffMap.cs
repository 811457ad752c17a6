/*
 * Shows the battlefield of the selected mission as a painted sheet behind a square window, with
 * the start, the route and numbered pins on it. OnLateFrame notices a new selection and calls
 * Show, which swaps the sheet, works out the zoom, builds a fresh plot and slides the sheet into
 * place. Places are kept as anchors, shares of the sheet from its bottom left corner, so the plot
 * moves and grows with the sheet. Prepare can be run beforehand to paint the sheets in the
 * background.
 */
using HullDown.Content.Battle;
using HullDown.Content.Missions;
using HullDown.Content.Terrains;

namespace HullDown.Content.Screens;

/// <summary>The map of the selected mission. It slides to the ground that is fought over, and plots the objectives.</summary>
public sealed class StaffMap : Component
{
    private const int Pixels = 1024;
    private const float ClosestZoom = 2;

    /// <summary>The share of the window that the plotted places may span.</summary>
    private const float Span = 0.55f;

    private const float DotSpacing = 13;
    private const float PinSize = 30;
    private const float SlideSeconds = 0.45f;

    private static readonly Colour Pencil = Colour.Hex(0xB8301C);

    /// <summary>
    /// One sheet for each battlefield, shared by its missions and by each map that is built. The
    /// keys must match what GetCampaignName returns, or Show fails on the lookup.
    /// </summary>
    private static readonly Dictionary<string, Texture> Sheets =
        Battlefield.Names.ToDictionary(name => name, name => MapPainter.Briefing(name, Pixels));

    public required CanPlayMission Select;
    public required RawImage Sheet;
    public float Side;

    private SceneObject? plot;
    private Tween? slide;
    /// <summary>
    /// The mission now plotted. It starts at 0, so any other selection is drawn in the first late
    /// frame.
    /// </summary>
    private int shown;

    /// <summary>Starts painting the sheets, each of which would otherwise stall the screen when it is first shown.</summary>
    public static void Prepare() => Background.Run("painting the staff maps", ending =>
    {
        // Cancelling takes effect between two sheets; one that has been started is finished.
        foreach (Texture sheet in Sheets.Values.TakeWhile(_ => !ending.IsCancellationRequested))
            sheet.Prepare();
    });

    public static SceneObject Build(CanPlayMission select, float side)
    {
        var sheet = new RawImage();
        return Area(
            "Staff Map",
            new Mask(),
            new StaffMap { Select = select, Sheet = sheet, Side = side },
            Area("Sheet", sheet).Sized(side, side),
            Picture(Plates.Vignette, 0, 0).Tinted(Colour.Hex(0x30200C, 0.55f)).Filling()).Sized(side, side);
    }

    protected override void OnLateFrame()
    {
        if (shown != Select.SelectedLevel)
            Show(shown = Select.SelectedLevel);
    }

    /// <summary>Where a point of the battlefield lies on the sheet, as an anchor.</summary>
    private static Vector2 AnchorOf(Vector2 point) => MapPainter.ShareOf(point) * new Vector2(1, -1) + Vector2.UnitY;

    /// <summary>
    /// With both anchors on one point, the piece keeps its own size while the sheet grows, and
    /// stays over its place.
    /// </summary>
    private static SceneObject Pinned(SceneObject piece, Vector2 anchor)
    {
        piece.Rect.AnchorMin = piece.Rect.AnchorMax = anchor;
        return piece;
    }

    private static SceneObject Pin(int number) => Icon(Icons.Disc, PinSize + 4, Theme.Paper).Named("Pin")
        .With(Icon(Icons.Disc, PinSize, Pencil), Title("", 18).Saying($"{number}"));

    private void Show(int mission)
    {
        plot?.Destroy();
        Sheet.Texture = Sheets[LoadInScenes.GetCampaignName(LoadInScenes.GetCampaign(mission))];

        MissionFile file = Campaign.File(mission);
        // OfType drops the objectives for which PlaceOf gives null, so they get no pin.
        IEnumerable<Vector2> goals = file.Objectives.Select(file.PlaceOf).OfType<Vector2>();
        // The start goes first, so the list is never empty and the Aggregate calls below have
        // something to work on. AnchorOf turns the vertical share over: (0.25, 0.2) becomes (0.25,
        // 0.8).
        List<Vector2> places = [.. goals.Prepend(file.Start.At).Select(AnchorOf)];
        Vector2 low = places.Aggregate(Vector2.Min), high = places.Aggregate(Vector2.Max);
        // Zooms so that the wider spread fills 0.55 of the window, within 1 and 2. A spread of 0.4
        // gives 1.375, one of 0.8 is held at 1, and one of 0.1 at 2. With a single place the
        // division gives infinity, which is also held at 2.
        float size = Side * Math.Clamp(Span / Math.Max(high.X - low.X, high.Y - low.Y), 1, ClosestZoom);

        SceneObject tank = Picture(MapSymbols.Ally, 38, 38).Named("Start");
        tank.Transform.LocalEulerAngles = new Vector3(0, 0, -file.Start.Facing);
        plot = Sheet.Object.AddChild(Area("Plot", new FadeGroup(), new FadeIn { Seconds = SlideSeconds }).Filling()
            .With(Route(places, size))
            .With(Pinned(tank, places[0])));
        SlideTo(size, (low + high) / 2);
    }

    private static IEnumerable<SceneObject> Route(List<Vector2> places, float size)
    {
        // Objectives that are fought on the same spot share a pin.
        List<Vector2> stops = [places[0]];
        // The start meets itself here at distance 0 and is not added again. An objective within a
        // pin's width of any earlier stop is skipped, so pins number the stops and not the
        // objectives.
        foreach (Vector2 place in places)
        {
            if (stops.TrueForAll(stop => Vector2.Distance(stop, place) * size > PinSize))
                stops.Add(place);
        }

        for (int leg = 1; leg < stops.Count; leg++)
        {
            // Measured at the final size. A leg of 0.2 on a sheet of 488 is 97.6 long and gives 7
            // parts, so dots 1 to 6 are drawn and the ends stay free for the pins.
            int dots = (int)(Vector2.Distance(stops[leg - 1], stops[leg]) * size / DotSpacing);
            for (int dot = 1; dot < dots; dot++)
                yield return Pinned(Icon(Icons.Disc, 7, Pencil), Vector2.Lerp(stops[leg - 1], stops[leg], (float)dot / dots));
        }

        // Stop 0 is the start, which the tank marks, so the pins count from 1.
        for (int stop = 1; stop < stops.Count; stop++)
            yield return Pinned(Pin(stop), stops[stop]);
    }

    private void SlideTo(float size, Vector2 centre)
    {
        RectTransform sheet = Sheet.RectTransform;
        // How far the sheet may move before its edge shows in the window. At zoom 1 it is 0 and
        // the sheet stays centred; at 976 in a window of 488 it is 244, so a wanted shift of -390
        // is cut to -244.
        var slack = new Vector2((size - Side) / 2);
        Vector2 position = Vector2.Clamp((Anchor.Centre - centre) * size, -slack, slack);
        var (oldSize, oldPosition) = (sheet.SizeDelta, sheet.AnchoredPosition);

        // The old slide must end first, or two tweens would write to the same sheet. The new one
        // sets out from the size and position just read, so a quick change of mission does not
        // make the map jump.
        slide?.Kill();
        slide = this.TweenValue(0, 1, SlideSeconds, share =>
        {
            sheet.SizeDelta = Vector2.Lerp(oldSize, new Vector2(size), share);
            sheet.AnchoredPosition = Vector2.Lerp(oldPosition, position, share);
        }).Eased(Ease.InOutCubic).Unscaled();
    }
}
