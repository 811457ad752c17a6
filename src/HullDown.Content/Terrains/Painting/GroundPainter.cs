/*
 * Paints the ground picture in layers, from the natural colours up to the shade beneath scenery.
 * Paint stretches the natural picture over the canvas, switches the canvas to map metres and
 * passes one brush to a helper for each kind of feature. Later layers cover earlier ones, so the
 * order of calls matters. The helpers that scatter marks share one run of dice, so adding,
 * dropping or moving a throw changes every random mark painted after it.
 */
using SkiaSharp;

namespace HullDown.Content.Terrains;

/// <summary>Paints the one large picture that covers a battlefield's ground.</summary>
public static class GroundPainter
{
    private const int Size = 2048;

    private static readonly Colour Shade = Colour.Hex(0x151C26);
    private static readonly Colour Soot = Colour.Hex(0x30281F);

    public static Texture Paint(Survey survey, Placement[] scenery)
    {
        var texture = Texture.Painted("Ground", Size, Size, canvas =>
        {
            // The colours are worked out at half size, a quarter of the pixels, and smoothed up to
            // full size. This must come before the scaling below, as it is drawn in pixels.
            using (var natural = GroundColours.Near(survey, Size / 2).Bitmap)
            using (var image = SKImage.FromBitmap(natural))
                canvas.DrawImage(image, SKRect.Create(Size, Size), new SKSamplingOptions(SKFilterMode.Linear));

            // A point is first moved by Reach and then scaled, so -Reach lands on pixel 0 and
            // +Reach on pixel 2048.
            canvas.Scale(Size / (2 * MapGrid.Reach));
            canvas.Translate(MapGrid.Reach, MapGrid.Reach);
            using var brush = new MapBrush(canvas);
            var (plan, palette, dice) = (survey.Plan, survey.Plan.Climate.Ground, new Dice(6));
            plan.Washes.ForEach(wash => Wash(brush, dice, palette, wash));
            // Unpaved fields go under the roads and paved ones over them, so a road crosses a crop
            // but ends at a square's edge.
            plan.Fields.FindAll(field => !field.IsPaved).ForEach(field => Field(brush, dice, field));
            plan.Roads.ForEach(road => Roadbed(brush, dice, palette, road.Line));
            plan.Fields.FindAll(field => field.IsPaved).ForEach(field => Field(brush, dice, field));
            foreach (var rut in Rut.AllOf(plan))
                Ruts(brush, palette, rut);
            plan.Craters.ForEach(crater => Crater(brush, dice, palette, crater));
            // Pieces with a height of their own get no ground shade, nor do those well inside a
            // thicket.
            foreach (var piece in scenery.Where(piece => piece.Height is null && survey.Thickets.At(piece.Point) < 4))
                Occlusion(brush, piece);
        });
        texture.Wraps = false;
        return texture;
    }

    private static void Wash(MapBrush brush, Dice dice, GroundPalette palette, MapLine course)
    {
        // The coats narrow from 36 to 18 m and wander differently, which gives a ragged bank.
        // Where all four overlap, they cover 1 - 0.7^4, or 76 percent.
        for (int coat = 0; coat < 4; coat++)
            brush.Stroke(course.Wandering(4, coat), 36 - coat * 6, palette.Wash.WithAlpha(0.3f));
        for (float along = 0; along < course.Length; along += 0.7f)
        {
            brush.Smudge(course.At(along) + dice.Offset(15), dice.Between(0.6f, 2.6f),
                palette.Wash.Shaded(dice.Between(0.7f, 1.05f)).WithAlpha(0.5f));
        }
        // The added 9 keeps the braids' wandering numbers apart from those of the coats.
        for (int braid = 0; braid < 7; braid++)
        {
            brush.Stroke(course.Wandering(12, braid + 9), dice.Between(0.8f, 2.6f),
                (braid % 2 == 0 ? palette.High : palette.Wash.Shaded(0.72f)).WithAlpha(0.35f));
        }
    }

    private static void Field(MapBrush brush, Dice dice, Field field)
    {
        var plot = field.Plot;
        // Five fills, at margins 3, 1.8, 0.6, -0.6 and -1.8, make a soft edge about 5 m wide. All
        // five together cover about 93 percent.
        for (float margin = 3; margin > -2; margin -= 1.2f)
            brush.Fill(plot, field.Colour.WithAlpha(0.42f), margin);
        // One blot for each 40 square metres: a plot of 80 by 100 m gets 200.
        for (int blot = 0; blot < plot.Size.X * plot.Size.Y / 40; blot++)
        {
            brush.Smudge(plot.At(dice.Spread(1), dice.Spread(1)), dice.Between(1.5f, 5),
                field.Colour.Shaded(dice.Between(0.8f, 1.14f)).WithAlpha(0.5f));
        }

        if (field.Furrows is not { } furrows)
            return;

        // The type's name needs its namespace here, because the method Field hides it. Furrows
        // start half a spacing in from the side.
        for (float across = Terrains.Field.FurrowSpacing / 2; across < plot.Size.X; across += Terrains.Field.FurrowSpacing)
        {
            // Turns metres from one side into a share from -1 to 1: 1.3 m into a plot 26 m wide
            // gives -0.9.
            float share = across / plot.Size.X * 2 - 1;
            brush.Stroke([plot.At(share, dice.Between(-1, -0.95f)), plot.At(share, dice.Between(0.95f, 1))], 1,
                furrows.WithAlpha(dice.Between(0.5f, 0.85f)));
        }
    }

    private static void Roadbed(MapBrush brush, Dice dice, GroundPalette palette, MapLine course)
    {
        brush.Stroke(course.Wandering(1, 3), Road.Width + 2.5f, palette.Worn.WithAlpha(0.3f));
        brush.Stroke(course.Wandering(0.8f, 4), Road.Width - 1, palette.Road.WithAlpha(0.92f));
        // Dots of road and open ground break up both edges. Each edge is walked by its own length,
        // which differs from the course's on a bend.
        foreach (float side in new[] { -Road.Width / 2, Road.Width / 2 })
        {
            var edge = course.Beside(side * 0.9f);
            for (float along = 0; along < edge.Length; along += 1.3f)
            {
                brush.Dot(edge.At(along) + dice.Offset(0.7f), dice.Between(0.3f, 0.9f),
                    (dice.Next() < 0.6f ? palette.Road : palette.Open).WithAlpha(0.8f));
            }
        }

        for (float along = 0; along < course.Length; along += 2.5f)
        {
            // Gives 30 percent ruts, then 35 percent each of open ground and pale road. The second
            // throw is made only if the first fails, so the number of throws varies.
            var blot = (dice.Next() < 0.3f ? palette.Ruts : dice.Next() < 0.5f ? palette.Open : palette.Road.Shaded(1.1f))
                .WithAlpha(0.4f);
            brush.Smudge(course.At(along) + dice.Offset(4), dice.Between(0.8f, 2.4f), blot);
        }
    }

    private static void Ruts(MapBrush brush, GroundPalette palette, Rut rut)
    {
        foreach (float track in new[] { -Rut.HalfGauge, Rut.HalfGauge })
            brush.Stroke(rut.Points.Select((_, i) => rut.Beside(i, track)), 0.75f, palette.Ruts.WithAlpha(0.5f * rut.Depth));
    }

    private static void Crater(MapBrush brush, Dice dice, GroundPalette palette, Place crater)
    {
        for (int ray = 0; ray < 12; ray++)
        {
            var tip = crater.Centre + Compass.Ahead(dice.Between(0, 360)) * crater.Radius * dice.Between(1.2f, 2.2f);
            brush.Stroke([crater.Centre, tip], dice.Between(0.4f, 1), palette.Ruts.WithAlpha(0.3f));
        }

        // The smudges come after the rays and hide the point where these meet.
        brush.Smudge(crater.Centre, crater.Radius * 1.6f, palette.Ruts.WithAlpha(0.6f));
        brush.Smudge(crater.Centre, crater.Radius * 0.7f, Soot.WithAlpha(0.7f));
    }

    /// <summary>The dark that gathers at the foot of a thing, and seats it on the ground.</summary>
    private static void Occlusion(MapBrush brush, Placement piece)
    {
        var (prop, plot) = (piece.Prop, piece.Footprint);
        if (prop.Body == Body.Block)
        {
            // Taller blocks get a wider shade. A Size.Y of 3 sets the limit at 1.8 and gives
            // margins 0.4, 1 and 1.6; below about 0.67 there is none.
            for (float margin = 0.4f; margin < Math.Min(prop.Size.Y * 0.6f, 2.8f); margin += 0.6f)
                brush.Fill(plot, Shade.WithAlpha(0.09f), margin);
        }
        else if (prop.Body is Body.Round or Body.Trunk || prop.Finish == Finish.Crown)
        {
            brush.Smudge(plot.Centre, Math.Max(plot.Size.X, plot.Size.Y) * (prop.Body == Body.Round ? 0.75f : 0.6f),
                Shade.WithAlpha(0.3f));
        }
    }
}
