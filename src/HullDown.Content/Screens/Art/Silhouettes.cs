/*
 * Holds side views built from polygons, lines and discs on a grid where 100 units make one size
 * and y points up. Place sets up that grid at a point on the canvas, runs a drawing callback and
 * puts the canvas back. The shapes therefore know nothing of pixels, and most of their coordinates
 * can be read as percentages of the size.
 */
using SkiaSharp;

namespace HullDown.Content.Screens;

/// <summary>Flat shapes for the painted pictures. Each stands on the origin and is about one unit tall or long.</summary>
internal static class Silhouettes
{
    /// <summary>Draws a shape at a place, scaled, and mirrored by a negative size.</summary>
    public static void Place(this SKCanvas canvas, SKPoint foot, float size, float tilt, Action<SKCanvas> draw)
    {
        canvas.Save();
        canvas.Translate(foot);
        canvas.RotateDegrees(tilt);
        // The last transform set is the first applied, so a shape is scaled, then turned, then
        // moved. Height is flipped whatever the sign, while a negative size also mirrors x: at
        // size -64 and no tilt, the point (50, 10) lands 32 left of the foot and 6.4 above it.
        canvas.Scale(size / 100, -Math.Abs(size) / 100);
        draw(canvas);
        // The callback must undo its own saves, or this would restore one of those instead.
        canvas.Restore();
    }

    /// <summary>A tank from the side, facing right. Its wheels and hatches are picked out in a second colour.</summary>
    public static void Tank(SKCanvas canvas, Colour body, Colour detail)
    {
        // The hull spans about -51 to 51, so the size is its length, and the gun reaches further,
        // to 80.5. The parts overlap so that no gaps show between them.
        Shape(canvas, body, -38, 0, 35, 0, 48, 8, 50, 12, 47, 16, -47, 16, -50, 12, -48, 7);
        Shape(canvas, body, -51, 15, 51, 15, 50, 18, 45, 18, 30, 27, -38, 27, -47, 24, -48, 18, -51, 18);
        Shape(canvas, body, -16, 26, 20, 26, 25, 30, 25, 37, 19, 41, 8, 42.5f, -20, 42, -27, 39, -27, 31, -18, 29);
        Shape(canvas, body, -14, 41, -2, 41, -2.5f, 45.5f, -5, 46.5f, -11, 46.5f, -13.5f, 45.5f);
        Shape(canvas, body, -14, 45, -12.6f, 45, -15, 52, -16.4f, 51.6f);
        Shape(canvas, body, -45, 24, -33, 26, -33, 31, -44, 30.5f);
        Shape(canvas, body, 23, 31, 34, 32.8f, 34, 37.4f, 23, 37.6f);
        Shape(canvas, body, 33, 33.4f, 76, 38.2f, 75.8f, 40.4f, 33, 36.6f);
        Shape(canvas, body, 73, 36.9f, 80.5f, 37.7f, 80, 41.9f, 72.6f, 41.1f);
        canvas.Line(new(-23, 40), new(-28, 70), body, 0.5f);
        Shape(canvas, body, -28, 70, -39, 68.6f, -27.2f, 64.6f);

        canvas.Line(new(-47, 15.6f), new(47, 15.6f), detail, 0.7f);
        canvas.Line(new(-15, 27.4f), new(20, 27.4f), detail, 0.7f);
        for (int wheel = 0; wheel < 6; wheel++)
            Wheel(new SKPoint(-34 + wheel * 13.2f, 7.6f), 5.8f);
        Wheel(new SKPoint(-44.5f, 11), 3.2f);
        Wheel(new SKPoint(43.5f, 11), 3.4f);

        // The smaller body disc covers the middle of the first one, leaving a rim 0.8 wide, and
        // the hub goes on top.
        void Wheel(SKPoint hub, float radius)
        {
            canvas.Disc(hub, radius, detail);
            canvas.Disc(hub, radius - 0.8f, body);
            canvas.Disc(hub, radius * 0.25f, detail);
        }
    }

    public static void Fir(SKCanvas canvas, Colour colour)
    {
        canvas.Line(new(0, -10), new(0, 40), colour, 3);
        // Eight tiers, 11 apart and 24 tall, so that they overlap. Their reach shrinks from about
        // 21.6 to 3.5.
        for (float y = 10; y < 90; y += 11)
        {
            float reach = 24 * (1 - y / 102);
            Shape(canvas, colour, -reach, y, 0, y + 4, reach, y - 1, 0, y + 24);
        }
    }

    public static void Palm(SKCanvas canvas, Colour colour)
    {
        Shape(canvas, colour, -3, -10, 2.5f, -10, 3.5f, 40, 10, 82, 7.5f, 82, 0, 40);
        // Place inside Place flips height back, so in Frond positive y points down and the tip at
        // (100, 34) droops. Fronds from 90 degrees on are mirrored and turned by 180 less, since
        // turning alone would make them droop upwards.
        for (float angle = -30; angle <= 210; angle += 30)
            canvas.Place(new SKPoint(9, 82), angle < 90 ? 38 : -38, angle < 90 ? angle : angle - 180, Frond);

        void Frond(SKCanvas on) => Shape(on, colour, 0, 0, 30, -14, 62, -10, 86, 8, 100, 34, 78, 14, 52, 4, 26, 2);
    }

    public static void Birch(SKCanvas canvas, Colour colour)
    {
        canvas.Line(new(0, -10), new(1, 50), colour, 4);
        // Each disc turns 2.4 radians, about 137.5 degrees, from the last, and the square root
        // spreads them evenly over an oval instead of crowding the middle.
        for (int clump = 0; clump < 60; clump++)
        {
            (float x, float y) = MathF.SinCos(clump * 2.4f);
            float reach = MathF.Sqrt(clump / 60f);
            canvas.Disc(new SKPoint(x * reach * 24, 58 + y * reach * 36), 7.5f - 4 * reach, colour);
        }
    }

    public static void Village(SKCanvas canvas, Colour colour)
    {
        // The walls go down to -30 so that the ground painted afterwards covers their feet even
        // where the ridge falls away.
        Shape(canvas, colour, -8, -30, -8, 56, -10, 56, 0, 100, 10, 56, 8, 56, 8, 36, 44, 36, 52, 20, 50, 20, 50, -30);
        Shape(canvas, colour, -60, -30, -60, 14, -44, 30, -36, 22, -36, 30, -32, 30, -32, 18, -26, 14, -26, -30);
        Shape(canvas, colour, 64, -30, 64, 12, 72, 24, 98, 24, 106, 12, 106, -30);
    }

    public static void Aircraft(SKCanvas canvas, Colour colour)
    {
        Shape(canvas, colour, 50, 0, 44, 5, 20, 7, 12, 12, 2, 11, -4, 7, -38, 3, -45, 17, -50, 16, -50, -1, 0, -5, 44, -5);
        Shape(canvas, colour, 26, 0, 2, 0, -6, -26, 2, -30, 10, -27);
        Shape(canvas, colour, 26, 4, 8, 4, 14, 24, 20, 26, 24, 23);
    }

    /// <summary>
    /// Coordinates are x and y in turn. An odd count throws, because the last chunk has no second
    /// number.
    /// </summary>
    private static void Shape(SKCanvas canvas, Colour colour, params float[] coordinates)
    {
        using SKPath path = Painting.Polygon([.. coordinates.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))]);
        canvas.Fill(path, colour);
    }
}
