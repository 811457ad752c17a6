/*
 * Draws the map in two stages: a relief picture computed for each pixel, then vector symbols laid
 * over it in metres. ShareOf and PointAt convert between map points and shares of the picture and
 * undo each other; the relief uses PointAt, while the symbols rely on a canvas transform that must
 * agree with it. The picture covers PlayReach on each side of the centre.
 */
using SkiaSharp;

namespace HullDown.Content.Terrains;

/// <summary>Draws a battlefield as a staff map with north at the top: relief, woods, water, roads and buildings.</summary>
public static class MapPainter
{
    private const float ContourInterval = 2.5f;

    private static readonly Colour Paper = Colour.Hex(0xDDD3B4);
    private static readonly Colour Ink = Colour.Hex(0x3A342B);

    /// <summary>The map as a texture, which is painted when it is first shown.</summary>
    public static Texture Briefing(string battlefield, int size) =>
        Texture.Painted($"{battlefield} map", size, size, canvas => Paint(canvas, Battlefield.Named(battlefield), size));

    /// <summary>Where a point lies on the map, from (0, 0) at the top left to (1, 1).</summary>
    public static Vector2 ShareOf(Vector2 point) => new Vector2(point.X, -point.Y) / (2 * MapGrid.PlayReach) + new Vector2(0.5f);

    public static Vector2 PointAt(Vector2 share) => new Vector2(share.X - 0.5f, 0.5f - share.Y) * (2 * MapGrid.PlayReach);

    public static void Paint(SKCanvas canvas, Battlefield field, int size)
    {
        float metresPerPixel = 2 * MapGrid.PlayReach / size;
        // Adding 0.5 samples each pixel at its centre. The relief is drawn before the transform,
        // since it is measured in pixels.
        using (var relief = Texture.FromPixels("Relief", size, size, (x, y) =>
            ReliefAt(field.Survey, PointAt(new Vector2(x + 0.5f, y + 0.5f) / size), metresPerPixel)).Bitmap)
        using (var image = SKImage.FromBitmap(relief))
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);

        canvas.Save();
        canvas.Translate(size / 2f, size / 2f);
        // The negative y scale puts north at the top, as PointAt does; without it the symbols
        // would lie mirrored over the relief.
        canvas.Scale(1 / metresPerPixel, -1 / metresPerPixel);
        using var brush = new MapBrush(canvas);
        foreach (var crop in field.Plan.Fields)
            brush.Fill(crop.Plot, (crop.Furrows ?? crop.Colour).WithAlpha(0.3f));
        foreach (var wash in field.Plan.Washes)
            brush.Stroke(wash.Points, 24, Colour.Hex(0x8FA3A6, 0.4f));
        // The dark casings of all roads go down before any pale surface, so that no casing cuts
        // across a junction. The surface is 3 m narrower, which leaves 1.5 m of dark on either
        // side.
        foreach (var road in field.Roads)
            brush.Stroke(road.Line.Points, Road.Width, Ink.WithAlpha(0.7f));
        foreach (var road in field.Roads)
            brush.Stroke(road.Line.Points, Road.Width - 3, Colour.Hex(0xE9C98B));
        foreach (var piece in field.Standing)
            Symbol(brush, piece);
        canvas.Restore();
    }

    private static void Symbol(MapBrush brush, Placement piece)
    {
        // Trunks get a fixed 2 m dot whatever their footprint, and round things a dot of their own
        // width. The rest show their footprint, faint if they have no body.
        if (piece.Prop.Body == Body.Trunk)
            brush.Dot(piece.Point, 2, Colour.Hex(0x4F6B43));
        else if (piece.Prop.Body == Body.Round)
            brush.Dot(piece.Point, piece.Footprint.Size.X / 2, Ink.WithAlpha(0.8f));
        else
            brush.Fill(piece.Footprint, Ink.WithAlpha(piece.Prop.Body == Body.None ? 0.35f : 1), 0.2f);
    }

    private static Colour ReliefAt(Survey survey, Vector2 point, float metresPerPixel)
    {
        float height = survey.Heights.At(point);
        var slope = survey.Heights.SlopeAt(point);
        var cover = survey.Plan.Climate.CragHeight > 0 ? Colour.Hex(0xA57F58) : Colour.Hex(0x748C66);
        // Thicket values are divided by the pixel's size, so the edge stays sharp at any scale.
        // The slope shading keeps brightness between 0.75 and 1.2.
        var land = Paper.LerpTo(survey.Plan.Climate.Ground.Open, 0.3f)
            .LerpTo(Colour.Hex(0x9DB076), survey.LushnessAt(point) * 0.7f)
            .LerpTo(cover, survey.Thickets.At(point) / metresPerPixel)
            .Shaded(1 + Math.Clamp(slope.X - slope.Y, -0.5f, 0.4f) * 0.5f);

        // The height left over to the nearest contour, divided by the slope, is the distance on
        // the ground, and then in pixels. At 7.6 m with slope 0.2 and 1 m pixels, 0.1 m becomes
        // half a pixel. The floor of 0.01 prevents division by zero on flat land.
        float toContour =
            Math.Abs(MathF.IEEERemainder(height, ContourInterval)) / Math.Max(slope.Length(), 0.01f) / metresPerPixel;
        var water = Colour.Hex(0x9CBCC2).LerpTo(Colour.Hex(0x6C97A8), -height / 4);
        // Contours fade out within one pixel, which keeps them equally thin on steep and gentle
        // slopes. Water goes on last and covers them fully from 0.125 m below zero.
        return land.LerpTo(Colour.Hex(0x7A5B38), 0.3f * Noise.Ramp(1, 0, toContour)).LerpTo(water, -height * 8);
    }
}
