/*
 * Paints the round HUD pictures in code, each on a square canvas of 256 pixels. Every picture goes
 * through Painted, which wraps a texture in a sprite, and draws with the small helpers at the end.
 * Those helpers measure from the shared centre, so radii and distances are in canvas pixels, not
 * in the size shown on the HUD. Within a picture, later strokes cover earlier ones, so the order
 * of the calls matters.
 */
using HullDown.Content.Screens;
using SkiaSharp;

namespace HullDown.Content.Battle;

/// <summary>The pictures of the gunsight and the round controls. The white ones are there to be tinted.</summary>
internal static class HudPictures
{
    private const int Size = 256;
    private const float Radius = Size / 2f;

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay above the pictures that
    /// paint with it.
    /// </summary>
    private static readonly SKPoint Middle = new(Radius, Radius);

    /// <summary>A dot and four ticks in a ring, edged in black so that it shows on snow and on shadow.</summary>
    public static Sprite Crosshair { get; } = Painted("Crosshair", canvas =>
    {
        const float Inner = 56;
        const float Outer = 104;
        Circle(canvas, Radius - 10, Colour.Black.WithAlpha(0.3f), 11);
        Circle(canvas, Radius - 10, Colour.White.WithAlpha(0.55f), 4);
        // The black pass comes first and is larger by 4 on each side: its ticks run from 52 to 108
        // and are 20 wide, under white ones from 56 to 104 that are 12 wide. What sticks out is
        // the dark edge.
        foreach (var (colour, edge) in new[] { (Colour.Black.WithAlpha(0.8f), 4f), (Colour.White, 0f) })
        {
            canvas.Disc(Middle, 9 + edge, colour);
            foreach (var (x, y) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                canvas.Line(Along(x, y, Inner - edge), Along(x, y, Outer + edge), colour, 12 + 2 * edge);
        }
    });

    /// <summary>
    /// The stroke is centred on a radius of 120 and is 9 wide, so it ends at 124.5, inside the
    /// canvas edge at 128.
    /// </summary>
    public static Sprite Ring { get; } = Painted("Ring", canvas => Circle(canvas, Radius - 8, Colour.White, 9));

    public static Sprite Dial { get; } = Painted("Dial", canvas =>
    {
        canvas.Disc(Middle, Radius - 3, Theme.Ink.WithAlpha(0.55f));
        Circle(canvas, Radius - 4, Theme.Paper.WithAlpha(0.25f), 3);
    });

    /// <summary>Range rings, and a lit wedge for the field of view.</summary>
    public static Sprite Radar { get; } = Painted("Radar", canvas =>
    {
        canvas.Disc(Middle, Radius - 3, Theme.Ink.WithAlpha(0.7f));
        // A triangle from the centre to (18, 0) and (238, 0), which opens about 41 degrees to each
        // side of straight up. The gradient below fades to nothing at radius 124, so the wedge's
        // flat far side does not show.
        using var wedge = Painting.Polygon(Middle, new(Radius - 110, 0), new(Radius + 110, 0));
        canvas.Fill(wedge, Painting.Radial(Middle, Radius - 4, Theme.Cash.WithAlpha(0.4f), Theme.Cash.WithAlpha(0)));

        var faint = Theme.Paper.WithAlpha(0.14f);
        canvas.Line(Along(-1, 0, Radius - 6), Along(1, 0, Radius - 6), faint, 1.5f);
        canvas.Line(Along(0, -1, Radius - 6), Along(0, 1, Radius - 6), faint, 1.5f);
        // With the next line, this puts rings at one third and two thirds of the radius, about 43
        // and 85 pixels.
        Circle(canvas, Radius / 3, faint, 1.5f);
        Circle(canvas, Radius * 2 / 3, faint, 1.5f);
        Circle(canvas, Radius - 4, Theme.Steel, 7);
        Circle(canvas, Radius - 8, Theme.Paper.WithAlpha(0.35f), 1.5f);
    });

    /// <summary>A domed button.</summary>
    public static Sprite Knob { get; } = Painted("Knob", canvas =>
    {
        canvas.Disc(Middle + new SKSize(0, 4), Radius - 14, Colour.Black.WithAlpha(0.55f), blur: 5);
        // The outer dome has a radius of 114 and the inner one 102, which leaves a rim 12 wide.
        Dome(canvas, Radius - 14, Colour.White, Colour.White.Shaded(0.45f));
        Dome(canvas, Radius - 26, Colour.White.Shaded(0.9f), Colour.White.Shaded(0.68f));
    });

    private static Sprite Painted(string name, Action<SKCanvas> paint) => new(Painting.Texture(name, Size, Size, paint));

    /// <summary>
    /// The canvas's Y axis points down, so (0, -1) leads to the top of the picture.
    /// </summary>
    private static SKPoint Along(int x, int y, float distance) => Middle + new SKSize(x * distance, y * distance);

    /// <summary>
    /// Detach passes the path to the caller, who must dispose of it, as Circle and Dome do.
    /// </summary>
    private static SKPath Round(float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(Radius, Radius, radius);
        return builder.Detach();
    }

    private static void Circle(SKCanvas canvas, float radius, Colour colour, float width)
    {
        using var path = Round(radius);
        canvas.Stroke(path, colour, width);
    }

    private static void Dome(SKCanvas canvas, float radius, Colour top, Colour bottom)
    {
        using var path = Round(radius);
        canvas.Fill(path, Painting.Linear(Along(0, -1, radius), Along(0, 1, radius), top, bottom));
    }
}
