/*
 * Paints three landscapes from a seed, four colours and a tree shape. The texture's callback
 * paints the sky first and then five ridges from far to near, so nearer ground covers what stands
 * behind it. One random generator is passed through all of these steps, so adding, removing or
 * reordering a draw changes everything painted after it. Within a ridge, the local functions On
 * and Tank share its level, phase and colour, which keeps trees, smoke and tanks on the same crest
 * line.
 */
using SkiaSharp;

namespace HullDown.Content.Screens;

/// <summary>A landscape of hazy ridges against a low sun, with tanks on the move.</summary>
public sealed record Poster(int Seed, Colour Zenith, Colour Sky, Colour Horizon, Colour Land, Action<SKCanvas, Colour> Tree)
{
    /// <summary>
    /// The sun, smoke, village and tanks are placed in absolute pixels of this frame, so they do
    /// not move when its size changes.
    /// </summary>
    private const int Width = 2048;
    private const int Height = 1152;
    private const int Ridges = 5;

    public static readonly Texture Desert = new Poster(
        3, Colour.Hex(0x35303F), Colour.Hex(0xC2663A), Colour.Hex(0xFFD489), Colour.Hex(0x1E110C), Silhouettes.Palm)
    { Trees = 12 }.ToTexture();

    public static readonly Texture Winter = new Poster(
        8, Colour.Hex(0x17263A), Colour.Hex(0x5F7F9C), Colour.Hex(0xF2DCC4), Colour.Hex(0x0A121B), Silhouettes.Fir)
    { Trees = 150, HasVillage = true }.ToTexture();

    public static readonly Texture Coast = new Poster(
        5, Colour.Hex(0x1C3236), Colour.Hex(0x6F8C6C), Colour.Hex(0xF7E3A0), Colour.Hex(0x0C140E), Silhouettes.Birch)
    { Trees = 44, HasVillage = true }.ToTexture();

    /// <summary>
    /// Static fields are set in the order they are written, so this is still (0, 0) while the
    /// posters above are constructed. The painting callback reads it and must run later than that.
    /// </summary>
    private static readonly SKPoint Sun = new(1380, 590);

    /// <summary>
    /// The number of tries on ridge 1; ridge n gets this divided by n, rounded down.
    /// </summary>
    private int Trees { get; init; }

    private bool HasVillage { get; init; }

    private Texture ToTexture() => Painting.Texture("Poster", Width, Height, canvas =>
    {
        var random = new Random(Seed);
        PaintSky(canvas, random);
        for (int ridge = 0; ridge < Ridges; ridge++)
            PaintRidge(canvas, random, ridge);
    });

    private void PaintSky(SKCanvas canvas, Random random)
    {
        canvas.Fill(null, Painting.Linear(new(0, 0), new(0, 700), Zenith, Zenith.LerpTo(Sky, 0.55f), Sky, Horizon));
        canvas.Fill(null, Painting.Radial(Sun, 720, Horizon.WithAlpha(0.85f), Horizon.WithAlpha(0.25f), Horizon.WithAlpha(0)));
        canvas.Disc(Sun, 96, Horizon.LerpTo(Colour.White, 0.7f), blur: 4);
        for (int cloud = 0; cloud < 34; cloud++)
        {
            var at = new SKPoint(random.Next(Width), random.Next(90, 560));
            float length = random.Next(140, 460);
            using SKPath streak = Painting.Polygon(
                at + new SKSize(-length, 0),
                at + new SKSize(-length / 4, -length / 16),
                at + new SKSize(length, -4),
                at + new SKSize(0, 8));
            canvas.Fill(streak, (cloud % 3 == 0 ? Zenith : Horizon).WithAlpha(0.2f), blur: 5);
        }

        for (int plane = 0; plane < 3; plane++)
        {
            // The negative size mirrors the aircraft to face left, and with that the tilt of 6
            // lifts the nose. The three stand at heights 470, 432 and 494.
            var at = new SKPoint(1480 + plane * 110, 470 - plane % 2 * 50 + plane * 12);
            canvas.Place(at, -64 + plane * 8, 6, on => Silhouettes.Aircraft(on, Zenith.LerpTo(Land, 0.5f)));
        }
    }

    private void PaintRidge(SKCanvas canvas, Random random, int ridge)
    {
        // Runs from 0 for the farthest ridge to 1 for the nearest, taking the base level from 660
        // down the picture to 950 and the colour from mostly haze to pure Land.
        float nearness = ridge / (Ridges - 1f);
        Colour haze = Horizon.LerpTo(Sky, 0.55f);
        Colour colour = haze.LerpTo(Land, 0.16f + 0.84f * MathF.Pow(nearness, 0.9f));
        float level = 660 + 290 * MathF.Pow(nearness, 1.25f);
        float phase = random.NextSingle() * MathF.Tau;

        if (ridge is 1 or 2)
            PaintSmoke(canvas, random, On(ridge == 1 ? 1720 : 260), colour);
        if (ridge == 1 && HasVillage)
            canvas.Place(On(1080), 100, 0, on => Silhouettes.Village(on, colour));

        // The test for ridge 0 comes first because it also guards the division. With 12 trees,
        // ridges 1 to 4 make 12, 6, 4 and 3 tries.
        for (int tree = 0; ridge > 0 && tree < Trees / ridge; tree++)
        {
            // The nearest trees frame the picture; the others gather in woods.
            float x = ridge == Ridges - 1 ? (Width - 230 + random.Next(400)) % Width : random.Next(Width);
            float height = (24 + 330 * MathF.Pow(nearness, 2.6f)) * (0.7f + random.NextSingle() * 0.6f);
            // On the nearest ridge x runs from 1818 past the right edge and wraps to 169, so its
            // trees, five at most, stand at the sides. Elsewhere the sine leaves clearings, and a
            // rejected tree has still used its random numbers.
            if (ridge == Ridges - 1 ? tree < 5 : MathF.Sin(x / 190 + phase) > -0.1f)
                canvas.Place(On(x), height, 0, on => Tree(on, colour));
        }

        if (ridge == 2)
            Array.ForEach([1240f, 1450, 1640], x => Tank(x, 84));
        if (ridge == Ridges - 1)
            Tank(640, 520);

        // The ground comes last so that it buries the bases of what stands on the ridge. The extra
        // step puts a point on the right edge: 257 points, from 0 to 2048.
        SKPoint[] crest = [.. Enumerable.Range(0, Width / 8 + 1).Select(step => On(step * 8))];
        using SKPath ground = Painting.Polygon([.. crest, new(Width, Height), new(0, Height)]);
        Colour foot = colour.LerpTo(haze, 0.4f * (1 - nearness));
        canvas.Fill(ground, Painting.Linear(new(0, level), new(0, level + 130), colour, foot));

        SKPoint On(float x)
        {
            float roll = MathF.Sin(x / 420 + phase) * 30 + MathF.Sin(x / 170 + phase * 3) * 22 * (1 - nearness);
            // Only the farthest ridge has crags. Since y grows downwards, the negative term raises
            // rounded peaks of up to 70 with sharp notches between them.
            float crags = ridge == 0 ? -70 * Math.Abs(MathF.Sin(x / 260 + phase)) + 9 * MathF.Sin(x / 37) : 0;
            return new SKPoint(x, level + roll + crags + MathF.Sin(x / 13) * MathF.Sin(x / 31) * 2);
        }

        void Tank(float x, float length)
        {
            SKPoint back = On(x - length * 0.36f);
            SKPoint front = On(x + length * 0.36f);
            // The slope is taken between two points 0.72 of a length apart, so the tank rests
            // across small bumps instead of following them.
            float tilt = float.RadiansToDegrees(MathF.Atan2(front.Y - back.Y, front.X - back.X));
            var foot = new SKPoint(x, (back.Y + front.Y) / 2 + length * 0.015f);
            canvas.Place(foot, length, tilt, on => Silhouettes.Tank(on, colour, colour.LerpTo(haze, 0.13f)));
        }
    }

    private static void PaintSmoke(SKCanvas canvas, Random random, SKPoint fire, Colour colour)
    {
        for (float rise = 0; rise < 1; rise += 0.025f)
        {
            // The drift grows with the square of the rise, so the column bends over: halfway up it
            // is 215 pixels high but only 57.5 to the right, before the jitter.
            var at = new SKPoint(fire.X + rise * rise * 230 + random.Next(-22, 22) * rise, fire.Y - rise * 430);
            canvas.Disc(at, 8 + rise * 64, colour.WithAlpha(0.34f * (1 - rise)), blur: 3 + rise * 10);
        }
    }
}
