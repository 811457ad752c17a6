/*
 * Draws lines, dots and plots on a canvas that the caller has already scaled to metres. The shapes
 * share one paint, which Loaded sets again before each draw, so a brush serves one drawing call at
 * a time. The brush disposes of its paint but leaves the canvas to the caller.
 */
using SkiaSharp;

namespace HullDown.Content.Terrains;

/// <summary>Paints on a canvas whose units are the map's metres.</summary>
public sealed class MapBrush(SKCanvas canvas) : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public static SKColorF Ink(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    public void Stroke(IEnumerable<Vector2> points, float width, Colour colour)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close: false);
        using var path = builder.Detach();
        paint.StrokeWidth = width;
        canvas.DrawPath(path, Loaded(colour, SKPaintStyle.Stroke));
    }

    public void Dot(Vector2 centre, float radius, Colour colour) => canvas.DrawCircle(centre.X, centre.Y, radius, Loaded(colour));

    /// <summary>A dot that fades out towards its edge.</summary>
    public void Smudge(Vector2 centre, float radius, Colour colour)
    {
        const int Rings = 3;
        // Discs of 1/2, 3/4 and the full radius overlap, each with a third of the alpha. At alpha
        // 0.6 the middle reaches 1 - 0.8^3, about 0.49, and the rim 0.2.
        for (int ring = 1; ring <= Rings; ring++)
            Dot(centre, radius * (ring + 1) / (Rings + 1), colour.WithAlpha(colour.A / Rings));
    }

    /// <summary>Fills a plot and a margin round it.</summary>
    public void Fill(Plot plot, Colour colour, float margin = 0)
    {
        // A negative margin shrinks the plot, hence Math.Abs for the corner radius below.
        var half = plot.Size / 2 + new Vector2(margin);
        canvas.Save();
        canvas.Translate(plot.Centre.X, plot.Centre.Y);
        // Yaw turns y towards x, while the canvas turns x towards y, so the sign is reversed. Save
        // and Restore keep the turn from reaching the next shape.
        canvas.RotateDegrees(-plot.Yaw);
        canvas.DrawRoundRect(new SKRect(-half.X, -half.Y, half.X, half.Y), Math.Abs(margin), Math.Abs(margin), Loaded(colour));
        canvas.Restore();
    }

    public void Dispose() => paint.Dispose();

    private SKPaint Loaded(Colour colour, SKPaintStyle style = SKPaintStyle.Fill)
    {
        paint.Color = (SKColor)Ink(colour);
        paint.Style = style;
        return paint;
    }
}
