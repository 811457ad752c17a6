/*
 * Draws a shield-shaped badge and sets it beside the game's name. Build and Compact share one
 * static sprite and size their parts as fractions of the height they are given. PaintBadge works
 * from back to front, so each layer covers part of the last: border, sky, rays, tank, hill, then
 * star. Shield supplies the nested outlines that the border is made from.
 */
using SkiaSharp;

namespace HullDown.Content.Screens;

/// <summary>The game's badge, a tank behind a crest against the sun, and its name.</summary>
public static class Logo
{
    private const int Side = 640;

    private static readonly Sprite Badge = new(Painting.Texture("Badge", Side, Side, PaintBadge));

    /// <summary>The badge beside the name, as tall as asked.</summary>
    public static SceneObject Build(float height) => Row(
        height * 0.1f,
        Picture(Badge, height, height),
        Column(
            0,
            Title("Game/Title", height * 0.52f).Set<Text>(name => name.Shadow = Theme.TextShadow with
            {
                Offset = new Vector2(0, -height * 0.025f),
                Blur = height * 0.02f,
            }),
            Row(
                height * 0.08f,
                WarningStripes(0, height * 0.06f, Theme.Amber).Growing(),
                Label("Game/Subtitle", height * 0.135f).Tinted(Theme.Amber).Set<Text>(line => line.LetterSpacing = 0.3f),
                WarningStripes(0, height * 0.06f, Theme.Amber).Growing())).Stretched()).Named("Logo");

    /// <summary>Without the line under the name, which could not be read at a small size.</summary>
    public static SceneObject Compact(float height) =>
        Row(height * 0.15f, Picture(Badge, height, height), Title("Game/Title", height * 0.6f)).Named("Logo");

    private static void PaintBadge(SKCanvas canvas)
    {
        // From here one unit is a hundredth of the badge, 6.4 pixels, so changing Side alters the
        // sharpness and not the composition.
        canvas.Scale(Side / 100f);
        using SKPath rim = Shield(1);
        using SKPath gap = Shield(0.93f);
        using SKPath field = Shield(0.86f);
        canvas.Fill(rim, Colour.Black.WithAlpha(0.7f), blur: 1.4f);
        canvas.Fill(rim, Painting.Linear(new(30, 0), new(70, 100), Theme.Paper, Theme.Muted, Theme.Muted.Shaded(0.6f)));
        canvas.Fill(gap, Theme.Ink);

        // Nothing lifts this clip, so all that follows stays inside the inner shield.
        canvas.ClipPath(field, antialias: true);
        canvas.Fill(null, Painting.Linear(new(0, 8), new(0, 62), Colour.Hex(0xD9741C), Theme.Amber, Colour.Hex(0xFFE39A)));
        using SKPath ray = Painting.Polygon(new(0, 0), new(-11, 100), new(11, 100));
        for (float angle = -100; angle <= 100; angle += 25)
            canvas.Place(new SKPoint(50, 58), 100, angle, on => on.Fill(ray, Colour.White.WithAlpha(0.16f)));

        // Painted before the hill, whose crest at x = 43 is near y = 60.8, above the tank's foot
        // at 64, so the running gear is partly hidden.
        canvas.Place(new SKPoint(43, 64), 54, -8, on => Silhouettes.Tank(on, Theme.Ink, Theme.Amber.Shaded(0.75f)));
        using SKPath crest =
            Painting.Polygon(new(0, 69), new(40, 62), new(62, 53), new(72, 52), new(100, 60), new(100, 100), new(0, 100));
        canvas.Fill(crest, Painting.Linear(new(0, 52), new(0, 92), Theme.Olive, Theme.Olive.Shaded(0.45f)));
        canvas.Stroke(crest, Theme.Ink, 1.4f);

        using SKPath star = Icons.Outline(nameof(Icons.Star));
        // The move must precede the scaling, or 41 and 65 would be shrunk along with the star.
        canvas.Translate(41, 65);
        canvas.Scale(18 / 512f);
        canvas.Fill(star, Theme.Paper);
    }

    private static SKPath Shield(float scale)
    {
        SKPath outline = SKPath.ParseSvgPathData("M17 5H83L92 14V54Q92 80 50 96Q8 80 8 54V14Z");
        // Scaling about a point near the middle keeps the shields nested: at 0.86 the left edge
        // goes from 8 to 50 - 42 * 0.86 = 13.88.
        outline.Transform(SKMatrix.CreateScale(scale, scale, 50, 49));
        return outline;
    }
}
