/*
 * Wraps a Skia canvas in calls that return the same easel, so shapes chain in painting order and
 * later ones cover earlier ones. Brush makes the paint for all shapes, while At, Mirrored and
 * Within use Scoped to limit a transform or clip to one callback. The canvas belongs to the caller
 * and is not disposed here.
 */
using SkiaSharp;

namespace HullDown.Content.Pictures;

/// <summary>Flat poster painting on a canvas. Shapes are SVG path data, colours 0xRRGGBB.</summary>
public sealed class Easel(SKCanvas canvas)
{
    public Easel Fill(int colour, string path, float opacity = 1) => Draw(Path(path), Brush(colour, opacity, 0));

    public Easel Line(int colour, float width, string path, float opacity = 1) => Draw(Path(path), Brush(colour, opacity, width));

    public Easel Rect(int colour, float x, float y, float width, float height)
    {
        using var brush = Brush(colour, 1, 0);
        canvas.DrawRect(x, y, width, height, brush);
        return this;
    }

    public Easel Oval(int colour, float x, float y, float radiusX, float radiusY, float opacity = 1)
    {
        using var brush = Brush(colour, opacity, 0);
        canvas.DrawOval(x, y, radiusX, radiusY, brush);
        return this;
    }

    public Easel Disc(int colour, float x, float y, float radius, float opacity = 1) =>
        Oval(colour, x, y, radius, radius, opacity);

    /// <summary>
    /// The outer points lie about 100 units from the centre, hence radius / 100: a radius of 30
    /// scales the path by 0.3.
    /// </summary>
    public Easel Star(int colour, float x, float y, float radius) =>
        At(x, y, radius / 100, () => Fill(colour, "M0-100L22-31H95L36 12L59 81L0 38L-59 81L-36 12L-95-31H-22Z"));

    /// <summary>Paints something moved, scaled and turned.</summary>
    public Easel At(float x, float y, float scale, Action paint, float degrees = 0) => Scoped(paint, () =>
    {
        // Each call acts on the axes left by the one before, so points are scaled first, then
        // turned, then moved.
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
    });

    /// <summary>Paints something as given and again mirrored about x = 0.</summary>
    public Easel Mirrored(Action paint)
    {
        paint();
        return Scoped(paint, () => canvas.Scale(-1, 1));
    }

    /// <summary>Paints something only inside a shape.</summary>
    public Easel Within(string path, Action paint) => Scoped(paint, () =>
    {
        using var shape = Path(path);
        canvas.ClipPath(shape, antialias: true);
    });

    private static SKPath Path(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not a path: {data}", nameof(data));

    /// <summary>
    /// A width of 0 gives a filled shape, anything above it a stroke. The colour has no alpha of
    /// its own, so opacity, from 0 to 1, supplies it: 0.5 gives 127.
    /// </summary>
    private static SKPaint Brush(int colour, float opacity, float lineWidth) => new()
    {
        Color = new SKColor((uint)colour).WithAlpha((byte)(opacity * 255)),
        IsAntialias = true,
        IsStroke = lineWidth > 0,
        StrokeWidth = lineWidth,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// Disposes both arguments, so neither can serve a second call.
    /// </summary>
    private Easel Draw(SKPath path, SKPaint brush)
    {
        using (path)
        using (brush)
            canvas.DrawPath(path, brush);
        return this;
    }

    private Easel Scoped(Action paint, Action prepare)
    {
        canvas.Save();
        prepare();
        paint();
        canvas.Restore();
        return this;
    }
}
