/*
 * Draws the map symbols once, as static sprites of 128 pixels that the radar and the markers
 * share. Most are a polygon passed to Edged, which adds the dark outline; the destination is built
 * from discs instead. The corner arrays and the hostile colour are read while the sprites are
 * initialised, so they must stay declared above them.
 */
using HullDown.Content.Screens;
using SkiaSharp;

namespace HullDown.Content.Battle;

/// <summary>The symbols of the radar, the markers and the staff map. Each has its own shape as well as its own colour.</summary>
internal static class MapSymbols
{
    public static readonly Colour Hostile = Colour.Hex(0xFF5238);

    private const int Size = 128;

    /// <summary>
    /// The nose is at the top, since Y grows downwards, and the third corner notches the tail. An
    /// unturned dart therefore points up.
    /// </summary>
    private static readonly SKPoint[] Dart = [new(64, 14), new(104, 110), new(64, 88), new(24, 110)];
    private static readonly SKPoint[] Lozenge = [new(64, 12), new(116, 64), new(64, 116), new(12, 64)];

    public static Sprite OwnTank { get; } = Edged(Dart, Theme.Paper);
    public static Sprite Ally { get; } = Edged(Dart, Theme.Friendly);
    public static Sprite Enemy { get; } = Edged(Dart, Hostile);
    public static Sprite Target { get; } = Edged(Lozenge, Hostile, canvas => canvas.Disc(new SKPoint(64, 64), 13, Colour.White));

    public static Sprite Destination { get; } = new(Painting.Texture("Destination", Size, Size, canvas =>
    {
        // The largest disc must come first, as each smaller one covers its middle. What remains is
        // ink from 50 to 60, amber from 32 to 50, ink from 18 to 32 and an amber core.
        foreach (var (radius, colour) in new[] { (60, Theme.Ink), (50, Theme.Amber), (32, Theme.Ink), (18, Theme.Amber) })
            canvas.Disc(new SKPoint(64, 64), radius, colour);
    }));

    /// <summary>A white arrowhead that points down, to be tinted.</summary>
    public static Sprite Pointer { get; } = Edged([new(16, 32), new(64, 52), new(112, 32), new(64, 104)], Colour.White);

    private static Sprite Edged(SKPoint[] corners, Colour colour, Action<SKCanvas>? detail = null) =>
        new(Painting.Texture("Symbol", Size, Size, canvas =>
        {
            using SKPath shape = Painting.Polygon(corners);
            // The outline is stroked before the fill, which hides its inner half, so 8 of its 16
            // pixels show outside the shape.
            canvas.Stroke(shape, Theme.Ink.WithAlpha(0.85f), 16);
            canvas.Fill(shape, colour);
            // Comes last so that a detail, such as the target's white dot, lies on top of the
            // fill.
            detail?.Invoke(canvas);
        }));
}
