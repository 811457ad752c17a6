/*
 * Paints the wheel's parts as sprites: rim, hub, pointer, streaks, the face with its sectors, and
 * the light over one sector. Round sets up each canvas with the origin in the middle, so the
 * painting code works in units and ignores pixels. Fixed parts are made once as static properties,
 * while Face and Wedge are cached by sector table and by sector count. Sector, Circle and Ring
 * supply the shapes.
 */
using System.Collections.Concurrent;
using HullDown.Content.Tables;
using OstmereGames.UI;
using SkiaSharp;
using static HullDown.Content.Screens.Painting;

namespace HullDown.Content.Screens;

/// <summary>The painted parts of the prize wheel. Each is drawn in canvas units round its centre, with y running down.</summary>
public static class WheelArt
{
    /// <summary>
    /// The rim's dark band covers radii 240 to 276, so it overlaps the face's edge by 4 units and
    /// hides the seam.
    /// </summary>
    public const float FaceRadius = 244;
    public const float RimRadius = 290;
    /// <summary>
    /// Close to the middle of the rim's band, which is drawn at radius 258.
    /// </summary>
    public const float BulbRadius = 259;

    /// <summary>
    /// A face therefore measures 2 * 244 * 2 = 976 pixels a side.
    /// </summary>
    private const float PixelsPerUnit = 2;

    /// <summary>
    /// Static initialisers run in the order they are written, so this stands above the sprites that
    /// use it.
    /// </summary>
    private static readonly Colour[] Brass =
        [Colour.Hex(0xFFF0B8), Colour.Hex(0xE0A93A), Colour.Hex(0x7A4E14), Colour.Hex(0xD9A441)];
    /// <summary>
    /// An array key is compared by reference. Passing the same table finds the painted face again,
    /// an equal copy paints a new one, and changing a table in place does not repaint it.
    /// </summary>
    private static readonly ConcurrentDictionary<SectorRow[], Sprite> Faces = new();
    private static readonly ConcurrentDictionary<int, Sprite> Wedges = new();

    public static Sprite Rim { get; } = Round("Wheel rim", RimRadius, canvas =>
    {
        // The rings are painted from the back forwards: the blurred shadow first, then the dark
        // band, then the brass that covers its edges.
        Ring(canvas, 262, 44, Colour.Black.WithAlpha(0.6f), blur: 7);
        Ring(
            canvas,
            258,
            36,
            Linear(new(-200, -260), new(200, 260), Colour.Hex(0x66726F), Colour.Hex(0x2B3231), Colour.Hex(0x161A19)));
        Ring(canvas, 275, 6, Linear(new(-180, -260), new(180, 260), Brass));
        Ring(canvas, 242, 7, Linear(new(180, 240), new(-180, -240), Brass));
        // Traces the outer edge of the brass ring, which ends at 275 + 3 = 278.
        Ring(canvas, 278.5f, 1.5f, Theme.Ink);

        // A sheen that stays put while the face turns under it.
        using var glass = Circle(238);
        canvas.Fill(
            glass,
            Linear(new(-140, -200), new(120, 220), Colour.White.WithAlpha(0.13f), Colour.Clear, Colour.Black.WithAlpha(0.22f)));
    });

    public static Sprite Hub { get; } = Round("Wheel hub", 64, canvas =>
    {
        canvas.Disc(new(0, 4), 53, Colour.Black.WithAlpha(0.65f), blur: 3);
        using SKPath boss = Circle(52), cap = Circle(42);
        canvas.Fill(boss, Linear(new(-30, -50), new(30, 50), Brass));
        canvas.Fill(cap, Radial(new(-10, -14), 60, Colour.Hex(0x7E8B55), Colour.Hex(0x2F371E)));
        canvas.Stroke(cap, Theme.Ink.WithAlpha(0.8f), 1.5f);
        // Each turn draws one point of the star as a light and a dark half that share a spine. The
        // notch at (8, -11) lies 36 degrees off the spine, half of the 72-degree turn, so
        // neighbouring points meet.
        for (int point = 0; point < 5; point++)
        {
            using var light = Polygon(new(0, 0), new(0, -35), new(-8, -11));
            using var dark = Polygon(new(0, 0), new(0, -35), new(8, -11));
            canvas.Fill(light, Theme.Paper);
            canvas.Fill(dark, Theme.Paper.Shaded(0.7f));
            canvas.RotateDegrees(72);
        }
    });

    /// <summary>It hangs from the middle of its picture.</summary>
    public static Sprite Pointer { get; } = Round("Wheel pointer", 64, canvas =>
    {
        // The tip is at the bottom, 56 below the centre, and a large arc of radius 23 closes the
        // top round the pin.
        using var blade = SKPath.ParseSvgPathData("M0 56L-21 8A23 23 0 1 1 21 8Z");
        using var shaded = Polygon(new(0, 56), new(0, 0), new(21, 8));
        // Stroked before the fill, which then covers the inner half of the blur and leaves a
        // shadow only outside.
        canvas.Stroke(blade, Colour.Black.WithAlpha(0.7f), 5, blur: 2.5f);
        canvas.Fill(blade, Linear(new(-20, -20), new(14, 50), Colour.Hex(0xFF7A5C), Colour.Hex(0xC42A18)));
        canvas.Fill(shaded, Colour.Black.WithAlpha(0.2f));
        canvas.Stroke(blade, Brass[0], 2.5f);
        using var pin = Circle(9);
        canvas.Fill(pin, Linear(new(-6, -8), new(6, 8), Brass));
    });

    /// <summary>Smears of light that lie over the face at full speed.</summary>
    public static Sprite Streaks { get; } = Round("Wheel streaks", FaceRadius, canvas =>
    {
        // The fixed seed repeats the same pattern each time the picture is painted.
        var random = new Random(1);
        for (int streak = 0; streak < 70; streak++)
        {
            // The upper bound is exclusive, so the radius is 235 at most and even the widest
            // stroke stays inside the face.
            float radius = random.Next(70, 236);
            using var builder = new SKPathBuilder();
            builder.AddArc(new SKRect(-radius, -radius, radius, radius), random.Next(360), random.Next(25, 90));
            using var arc = builder.Detach();
            canvas.Stroke(arc, Colour.White.WithAlpha(0.1f + 0.3f * random.NextSingle()), random.Next(1, 5), blur: 1.2f);
        }
    });

    public static Sprite Face(SectorRow[] sectors) =>
        Faces.GetOrAdd(sectors, _ => Round("Wheel face", FaceRadius, canvas => PaintFace(canvas, sectors)));

    /// <summary>The light over one of that many sectors, pointing up.</summary>
    public static Sprite Wedge(int sectors) => Wedges.GetOrAdd(sectors, _ => Round("Wheel wedge", FaceRadius, canvas =>
    {
        // Starts half a sector before the top, to be centred there: 8 sectors give -22.5 with a
        // sweep of 45. On the face, sector 0 begins at the top instead, so the two differ by half
        // a sector.
        using var wedge = Sector(-180f / sectors, 360f / sectors);
        canvas.Fill(wedge, Radial(SKPoint.Empty, FaceRadius, Colour.White.WithAlpha(0.9f), Colour.White.WithAlpha(0.25f)));
        canvas.Stroke(wedge, Colour.White, 6, blur: 2);
    }));

    /// <summary>A small wheel, for a button.</summary>
    public static SceneObject Miniature(SectorRow[] sectors, float size) => Area(
        "Miniature",
        Icon(Icons.Disc, size * 1.1f, Brass[1]),
        Picture(Face(sectors), size * 0.9f, size * 0.9f).With(new UIRotate { speed = new Vector3(0, 0, -0.4f) }),
        Picture(Hub, size * 0.4f, size * 0.4f)).Sized(size, size);

    private static void PaintFace(SKCanvas canvas, SectorRow[] sectors)
    {
        float angle = 360f / sectors.Length;
        foreach (var (index, sector) in sectors.Index())
        {
            var paint = PaintOf(sector);
            // Sectors run clockwise in table order from the top. With 8 of them, index 2 covers 90
            // to 135 degrees.
            using var wedge = Sector(index * angle, angle);
            canvas.Fill(
                wedge, Radial(SKPoint.Empty, FaceRadius, paint.Shaded(0.3f), paint.Shaded(0.72f), paint.Shaded(1.08f), paint));
        }

        // Darkens radii 188 to 236, and the thin line that follows marks the inner edge.
        Ring(canvas, 212, 48, Colour.Black.WithAlpha(0.3f));
        Ring(canvas, 188, 1, Theme.Paper.WithAlpha(0.3f));
        // The dividers need a pass of their own: drawn along with the sectors, each would be half
        // covered by the next wedge. The turns add up to a full circle.
        foreach (var _ in sectors)
        {
            // The wider dark line shows 1.75 units on either side of the brass one.
            canvas.Line(new(0, 0), new(0, -FaceRadius), Theme.Ink.WithAlpha(0.7f), 6);
            canvas.Line(new(0, 0), new(0, -FaceRadius), Brass[1], 2.5f);
            canvas.Disc(new(0, -229), 7.5f, Theme.Ink.WithAlpha(0.8f), blur: 1);
            canvas.Disc(new(0, -229), 5.5f, Brass[1]);
            canvas.Disc(new(-1, -230.5f), 2.5f, Brass[0], blur: 0.6f);
            canvas.RotateDegrees(angle);
        }
    }

    /// <summary>
    /// The first match wins. A jackpot is red whatever its kind, and 500 gold stays blue because
    /// the kind is tested before the amount. Of the prizes left over, 500 takes the darker green
    /// and 499 the last colour.
    /// </summary>
    private static Colour PaintOf(SectorRow sector) => Colour.Hex(sector switch
    {
        { Jackpot: true } => 0xCC3B26,
        { Kind: PrizeKind.Gold } => 0x2F7396,
        { Kind: PrizeKind.Spins } => 0xE09A26,
        { Kind: PrizeKind.Nothing } => 0x454B4D,
        { Amount: >= 500 } => 0x3C6B48,
        _ => 0x77863F,
    });

    private static Sprite Round(string name, float radius, Action<SKCanvas> paint)
    {
        int side = (int)(2 * radius * PixelsPerUnit);
        return new Sprite(Texture(name, side, side, canvas =>
        {
            // The origin moves in pixels, so this has to come before the scaling.
            canvas.Translate(side / 2f, side / 2f);
            canvas.Scale(PixelsPerUnit);
            paint(canvas);
        }));
    }

    /// <summary>The angles are degrees clockwise from the top.</summary>
    private static SKPath Sector(float from, float sweep)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        // Skia measures angles clockwise from the right, so 90 is taken off to start at the top.
        // The false lets the arc join on from the centre, and Close draws the other straight side.
        builder.ArcTo(new SKRect(-FaceRadius, -FaceRadius, FaceRadius, FaceRadius), from - 90, sweep, false);
        builder.Close();
        // The path belongs to the caller, who has to dispose of it.
        return builder.Detach();
    }

    private static SKPath Circle(float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(0, 0, radius);
        return builder.Detach();
    }

    private static void Ring(SKCanvas canvas, float radius, float width, Colour colour, float blur = 0)
    {
        using var circle = Circle(radius);
        canvas.Stroke(circle, colour, width, blur);
    }

    /// <summary>
    /// Takes over the shader and disposes of it after drawing, so each call needs a fresh one.
    /// </summary>
    private static void Ring(SKCanvas canvas, float radius, float width, SKShader shader)
    {
        using (shader)
        {
            using var brush = new SKPaint { Shader = shader, IsAntialias = true, IsStroke = true, StrokeWidth = width };
            canvas.DrawCircle(0, 0, radius, brush);
        }
    }
}
