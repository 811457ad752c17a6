/*
 * Paints a cut-cornered metal sheet with Skia and hands it out as a sprite whose borders keep
 * their size while the middle stretches or repeats. The first read of Sprite runs NewSprite, which
 * sizes the texture and has Paint fill it; NewImage then wraps that one shared sprite in a fresh
 * Image on each call. Shadow, Corner and Middle set the texture size, the slice border and the
 * painted face alike, so a change to one of them must reach all three. Drawing is in canvas units,
 * which Paint scales to pixels.
 */
using SkiaSharp;

namespace HullDown.Content.Screens;

/// <summary>A sheet of painted metal with cut corners, drawn once and sliced to any size. Measured in canvas units.</summary>
public sealed class Plate(string name, Colour paint) : Asset
{
    private const float PixelsPerUnit = 2;
    private const float SmallCut = 2;

    /// <summary>The cut at the top left and bottom right corners.</summary>
    public float Cut { get; init; } = 8;

    /// <summary>How strongly the edges catch the light; below zero the plate is sunk instead of raised.</summary>
    public float Bevel { get; init; } = 1;

    /// <summary>
    /// The width of the margin left around the face in the texture, which NewImage also passes on
    /// as the overhang.
    /// </summary>
    public float Shadow { get; init; }
    public Colour ShadowColour { get; init; } = Colour.Black.WithAlpha(0.6f);
    /// <summary>
    /// Zero does more than leave out the marks: Middle shrinks to a plain patch and NewImage stops
    /// tiling it.
    /// </summary>
    public float Grain { get; init; } = 1;
    public bool Riveted { get; init; }

    /// <summary>A line just inside the edge.</summary>
    public Colour Rim { get; init; }

    public float RimWidth { get; init; } = 1;

    public ColourRamp Light { get; init; } = Theme.TopLight;

    /// <summary>The part of a grained plate that repeats.</summary>
    public Vector2 Tile { get; init; } = new(128, 24);

    /// <summary>Made on first use. A plate may be painted ahead on another thread, and both threads must get the same picture.</summary>
    public Sprite Sprite => field ?? Interlocked.CompareExchange(ref field, NewSprite(), null) ?? field;

    /// <summary>
    /// For a Cut of 16 with rivets, a Shadow of 24 and a 192 by 128 tile, Corner is 28, so the
    /// border is (24 + 28) * 2 = 104 pixels and the texture is 592 by 464.
    /// </summary>
    private Sprite NewSprite() => new(Painting.Texture(name, Pixels(Middle.X), Pixels(Middle.Y), Paint))
    {
        Border = new Vector4((Shadow + Corner) * PixelsPerUnit),
    };

    /// <summary>
    /// Without grain the middle is one even colour, so 4 units are enough to stretch; with grain it
    /// has to be exactly one tile.
    /// </summary>
    private Vector2 Middle => Grain > 0 ? Tile : new Vector2(4);

    /// <summary>
    /// Rivets need 12 units beyond the cut so that they fall wholly inside the border, where
    /// slicing neither stretches nor repeats them.
    /// </summary>
    private float Corner => Cut + (Riveted ? 12 : 2);

    public Image NewImage() => new()
    {
        Sprite = Sprite,
        PixelsPerUnit = PixelsPerUnit,
        Overhang = Shadow,
        Tiled = Grain > 0,
        Gradient = Light,
    };

    private int Pixels(float middle) => (int)((middle + 2 * (Shadow + Corner)) * PixelsPerUnit);

    private void Paint(SKCanvas canvas)
    {
        canvas.Scale(PixelsPerUnit);
        SKRect face = SKRect.Create(Shadow, Shadow, Middle.X + 2 * Corner, Middle.Y + 2 * Corner);
        using SKPath outline = Painting.Polygon(CornersOf(face, 0));
        if (Shadow > 0)
            PaintShadow(canvas, outline);

        canvas.Fill(outline, paint);
        // From here on paint stays inside the outline. The shadow lies outside it and so has to be
        // painted before this.
        canvas.ClipPath(outline, antialias: true);
        if (Grain > 0)
            PaintGrain(canvas, face);
        if (Bevel != 0)
            PaintBevel(canvas, face, outline);
        // A stroke is centred on the outline and the clip removes its outer half, so twice the
        // width leaves RimWidth showing.
        canvas.Stroke(outline, Rim, RimWidth * 2);
        if (Riveted)
            PaintRivets(canvas, face);
    }

    /// <summary>
    /// Goes clockwise from the lower end of the top left cut, an order that the light values in
    /// PaintBevel rely on. The cuts shrink by 0.6 of the inset, close to 2 - √2, which keeps a band
    /// between two insets about as wide on the diagonals as on the sides: a cut of 16 inset by 2.5
    /// becomes 14.5.
    /// </summary>
    private SKPoint[] CornersOf(SKRect face, float inset)
    {
        face.Inflate(-inset, -inset);
        float cut = Math.Max(Cut - inset * 0.6f, 0);
        float small = Math.Max(Math.Min(SmallCut, Cut) - inset * 0.6f, 0);
        return
        [
            new(face.Left, face.Top + cut), new(face.Left + cut, face.Top),
            new(face.Right - small, face.Top), new(face.Right, face.Top + small),
            new(face.Right, face.Bottom - cut), new(face.Right - cut, face.Bottom),
            new(face.Left + small, face.Bottom), new(face.Left, face.Bottom - small),
        ];
    }

    private void PaintShadow(SKCanvas canvas, SKPath outline)
    {
        // It is kept from under the plate, which may be translucent.
        canvas.Save();
        canvas.ClipPath(outline, SKClipOperation.Difference, antialias: true);
        // A plate with clear paint is only an outline, so its shadow stays centred and glows
        // evenly instead of dropping.
        canvas.Translate(0, paint.A > 0 ? Shadow * 0.2f : 0);
        canvas.Fill(outline, ShadowColour, Shadow * 0.3f);
        canvas.Restore();
    }

    private void PaintGrain(SKCanvas canvas, SKRect face)
    {
        // A fixed seed gives the same grain on every run, which Sprite needs when two threads
        // paint at once.
        var random = new Random(name.Length);
        float area = Middle.X * Middle.Y;
        // The counts follow the tile's area to keep the density even: a 128 by 24 tile gets 12
        // streaks, 35 scratches and 439 specks.
        Scatter(area / 260, 0.022f, (at, tone) => canvas.Fill(Painting.Polygon(Streak(at, 26, 5)), tone, blur: 4));
        Scatter(area / 90, 0.035f, (at, tone) => canvas.Line(at, at + new SKPoint(random.Next(6, 40), 0), tone, 0.5f));
        Scatter(area / 7, 0.06f, (at, tone) => canvas.Disc(at, 0.45f, tone));

        // Each mark is repeated a tile away on every side, so that the grain joins up where the middle repeats.
        void Scatter(float count, float strength, Action<SKPoint, Colour> mark)
        {
            for (int i = 0; i < count; i++)
            {
                var at = new SKPoint(face.Left + random.NextSingle() * Middle.X, face.Top + random.NextSingle() * Middle.Y);
                Colour tone = i % 2 == 0 ? Colour.White.WithAlpha(strength * 0.6f) : Colour.Black.WithAlpha(strength * 1.6f);
                // Runs past the bottom and right edges because a mark centred outside the face can
                // still reach back into it; a streak extends 26 units to either side.
                for (float y = at.Y - Middle.Y; y < face.Bottom + 8; y += Middle.Y)
                {
                    for (float x = at.X - Middle.X; x < face.Right + 32; x += Middle.X)
                        mark(new SKPoint(x, y), tone.WithAlpha(tone.A * Grain * random.NextSingle()));
                }
            }
        }

        static SKPoint[] Streak(SKPoint at, float width, float height) =>
            [new(at.X - width, at.Y), new(at.X, at.Y - height), new(at.X + width, at.Y), new(at.X, at.Y + height)];
    }

    private void PaintBevel(SKCanvas canvas, SKRect face, SKPath outline)
    {
        canvas.Stroke(outline, Colour.Black.WithAlpha(Bevel > 0 ? 0.1f : 0.5f), 6, blur: 2);
        SKPoint[] outer = CornersOf(face, 1);
        SKPoint[] inner = CornersOf(face, Bevel > 0 ? 2.5f : 2);
        // One value for each edge, clockwise from the top left cut: above zero it is lit, below
        // zero shaded. A negative Bevel swaps the two, so at -0.7 the top edge's 0.34 becomes
        // -0.238 and is painted black at that opacity.
        ReadOnlySpan<float> lightOnEdge = [0.42f, 0.34f, 0.12f, -0.2f, -0.4f, -0.42f, -0.2f, 0.14f];
        for (int edge = 0; edge < outer.Length; edge++)
        {
            int next = (edge + 1) % outer.Length;
            float light = lightOnEdge[edge] * Bevel;
            using SKPath facet = Painting.Polygon(outer[edge], outer[next], inner[next], inner[edge]);
            canvas.Fill(facet, (light > 0 ? Theme.Paper : Colour.Black).WithAlpha(Math.Min(Math.Abs(light), 1)));
        }

        // Half of this line is clipped away, leaving the outermost unit dark; the facets start at
        // an inset of 1 to meet it.
        canvas.Stroke(outline, Theme.Ink.WithAlpha(0.9f), 2);
    }

    private void PaintRivets(SKCanvas canvas, SKRect face)
    {
        // The rivets beside the large cuts move inwards as Cut grows, to 14.2 units for a cut of
        // 16, while those by the small cuts stay at Near.
        float deep = 7 + Cut * 0.45f;
        const float Near = 10;
        SKPoint[] rivets =
        [
            new(face.Left + deep, face.Top + deep), new(face.Right - Near, face.Top + Near),
            new(face.Right - deep, face.Bottom - deep), new(face.Left + Near, face.Bottom - Near),
        ];
        foreach (SKPoint at in rivets)
        {
            canvas.Disc(at + new SKPoint(0.4f, 1), 3.2f, Colour.Black.WithAlpha(0.65f), blur: 0.7f);
            // Made opaque, so that the rivet's own shadow doesn't show through when the paint is
            // translucent.
            canvas.Disc(at, 2.7f, paint.Shaded(1.3f).WithAlpha(1));
            canvas.Disc(at - new SKPoint(0.7f, 0.9f), 1.2f, Theme.Paper.WithAlpha(0.55f), blur: 0.5f);
        }
    }
}
