/*
 * Makes the workshop's textures, held in static fields. The wall and turntable are worked out
 * pixel by pixel from a formula, while the floor and signs are painted on a canvas. The floor
 * starts from a computed concrete picture and then gets joints, markings and grime in hall
 * coordinates. Sizes and positions come from Hall, WorkshopSet and WorkshopFurniture, so the
 * pictures fit the geometry drawn there.
 */
using HullDown.Content.Modelling;
using SkiaSharp;

namespace HullDown.Content.Terrains;

/// <summary>The workshop's painted surfaces.</summary>
public static class WorkshopPaint
{
    private const int FloorSize = 2048;
    private const int DiscSize = 1024;

    /// <summary>
    /// These colours must stay above the textures, whose painting uses them, as static fields are
    /// set in the order they are written.
    /// </summary>
    private static readonly Colour Hazard = Colour.Hex(0xD2A032);
    private static readonly Colour Oil = Colour.Hex(0x1A1816);
    private static readonly Colour Chalk = Colour.Hex(0xD9D2BC);

    /// <summary>One bay of brickwork, from the sooty top to the painted dado.</summary>
    public static readonly Texture Wall =
        Texture.FromPixels("Workshop wall", 512, 1024, (x, y) => Brickwork(x / 512f, y / 1024f));

    public static readonly Texture Floor = Texture.Painted("Workshop floor", FloorSize, FloorSize, PaintFloor);
    public static readonly Texture Turntable =
        Texture.FromPixels("Turntable", DiscSize, DiscSize, (x, y) => Plating(new Vector2(x, y) / DiscSize));

    /// <summary>The name board across the top quarter; below it the bay's number, and a warning.</summary>
    public static readonly Texture Signs = Texture.Painted("Workshop signs", 1024, 512, canvas =>
    {
        using var typeface = SKTypeface.FromStream(ContentFiles.Open("Fonts/BlackOpsOne-Regular.ttf"));
        Write("FIELD WORKSHOP", 512, 98, 102, Hazard.Shaded(0.9f));
        // 192 is the middle of the left 384 pixels and 704 the middle of the rest. Hall.Signs cuts
        // the picture at that same 0.375 of its width.
        Write("7", 192, 460, 400, Chalk.Shaded(0.62f));
        Write("KEEP", 704, 300, 165, Chalk.Shaded(0.62f));
        Write("CLEAR", 704, 460, 165, Chalk.Shaded(0.62f));

        void Write(string text, float x, float y, float size, Colour colour)
        {
            using var font = new SKFont(typeface, size);
            using var paint = new SKPaint { ColorF = MapBrush.Ink(colour.WithAlpha(0.85f)), IsAntialias = true };
            canvas.DrawText(text, x, y, SKTextAlign.Center, font, paint);
        }
    });

    private static Colour Brickwork(float u, float v)
    {
        const int Across = 14;
        const int Courses = 64;
        float height = (1 - v) * Hall.Height;
        int course = (int)(v * Courses);
        // Every other course is shifted by half a brick.
        float along = u * Across + course % 2 * 0.5f;
        // The remainder turns brick 14, the half that sticks out of a shifted course, into brick
        // 0, so the wall repeats without a seam.
        float shade = Noise.Hash((int)along % Across, course);
        // Both fractions come to about 0.02 of real size: 0.06 of a brick 0.36 long, and 0.14 of a
        // course 0.14 high.
        bool joint = along % 1 < 0.06f || v * Courses % 1 < 0.14f;
        float stain = TilingNoise.At(u, v, 5, 7, 1) * 0.6f + TilingNoise.At(u, v, 30, 5, 2) * 0.25f
            + TilingNoise.At(u, v, 90, 160, 3) * 0.15f;

        var colour = joint ? Colour.Hex(0x7C7266) : Colour.Hex(0x6C483C).LerpTo(Colour.Hex(0x96694F), shade);
        // The dado is green to 1.7 with a pale band up to 1.85. Where the stain is 0.27 or less
        // the paint has flaked off and the brick stays.
        if (height < 1.85f && stain > 0.27f)
            colour = (height > 1.7f ? Chalk.Shaded(0.8f) : Colour.Hex(0x55685A)).Shaded(joint ? 0.78f : 0.93f + 0.1f * shade);
        return colour.Shaded((0.75f + 0.45f * stain) * (0.55f + 0.45f * Noise.Ramp(-0.2f, 1, height))
            * (1 - 0.5f * Noise.Ramp(5, 9, height)));
    }

    private static Colour Plating(Vector2 uv)
    {
        var point = (uv * 2 - Vector2.One) * WorkshopSet.TurntableRadius;
        float radius = point.Length();
        // One is added so that negative yaws still give a positive number, since % keeps the sign
        // in C#.
        float turn = Compass.YawOf(point) / 360 + 1;
        float wear = Noise.Rough(point, 1.6f) * 0.09f + Noise.Smooth(new(radius * 14, 0), 1) * 0.025f
            + Noise.Smooth(point, 0.05f) * 0.03f;
        // The stripes slant because radius shifts them. Their number round the rim must be whole,
        // or they would not meet where the circle closes.
        if (radius > WorkshopSet.TurntableRadius - 0.3f)
            return ((turn * 44 + radius * 1.3f) % 1 < 0.5f ? Hazard : Colour.Hex(0x2A2927)).Shaded(0.92f + 2 * wear);

        // The distance to the nearest seam in real units: twelve radial ones, where turn * 12 has
        // the fraction 0.5, and circles at 1.3 and 4.56. The angle is multiplied by the arc of one
        // sector to make it a length.
        float toSeam = Math.Min(Math.Abs(turn * 12 % 1 - 0.5f) * radius * MathF.Tau / 12,
            Math.Min(Math.Abs(radius - 1.3f), Math.Abs(radius - 4.56f)));
        bool rivet = new Vector2((turn * 96 % 1 - 0.5f) * radius * MathF.Tau / 96, radius - 4.43f).Length() < 0.035f;
        // Adding 100 keeps the cells positive for any point within 16 of the middle, so that the
        // casts and remainders below do not fold over at zero.
        var cell = point / 0.16f + new Vector2(100);
        var within = new Vector2(cell.X % 1, cell.Y % 1) - new Vector2(0.5f);
        // Gives 1 and -1 by turns like a chessboard, so neighbouring treads lie crosswise.
        float slant = ((int)cell.X + (int)cell.Y) % 2 * 2 - 1;
        bool tread = Math.Abs(within.X + slant * within.Y) < 0.15f && within.Length() < 0.42f && radius < 4.3f && toSeam > 0.08f;
        // The added 0.5 makes the plate's number change exactly at a radial seam, and the
        // remainder joins the last half sector to plate 0.
        float plate = 0.1f * Noise.Hash((int)(turn * 12 + 0.5f) % 12, radius < 1.3f ? 1 : 2);
        return Colour.Hex(0x5C5F60)
            .Shaded((0.95f + wear + plate + (tread || rivet ? 0.17f : 0)) * (0.5f + 0.5f * Noise.Ramp(0.008f, 0.03f, toSeam)));
    }

    private static Colour Concrete(Vector2 point)
    {
        // Counts the left and back walls only; the floor darkens within 2 of them.
        float toWall = Math.Min(point.X - Hall.Left, Hall.Back - point.Y);
        // Floor, not a plain cast, which would merge the slabs on both sides of zero. The slabs
        // match the joints painted every 3.
        float slab = Noise.Hash((int)MathF.Floor(point.X / 3), (int)MathF.Floor(point.Y / 3));
        float mottle = 0.11f * Noise.Rough(point, 2.5f) + 0.06f * Noise.Rough(point, 0.25f) + 0.08f * slab;
        float pit = Noise.Ramp(WorkshopSet.TurntableRadius, WorkshopSet.TurntableRadius + 0.5f, point.Length());
        return Colour.Hex(0x86817A)
            .Shaded((0.95f + mottle) * (0.55f + 0.45f * Noise.Ramp(-0.3f, 2, toWall)) * (0.55f + 0.45f * pit));
    }

    private static void PaintFloor(SKCanvas canvas)
    {
        const int Half = FloorSize / 2;
        // Worked out at half size and enlarged smoothly, which takes a quarter of the pixels.
        using (var concrete = Texture.FromPixels("Concrete", Half, Half, (x, y) =>
            Concrete(new Vector2(x, y) / Half * Hall.Span + new Vector2(Hall.Left, Hall.Front))).Bitmap)
        using (var image = SKImage.FromBitmap(concrete))
            canvas.DrawImage(image, SKRect.Create(FloorSize, FloorSize), new SKSamplingOptions(SKFilterMode.Linear));

        // Must follow the concrete, which is drawn in pixels. From here on, a point has the hall's
        // corner taken off and is then scaled by about 68 pixels per unit, so all later painting
        // uses hall coordinates.
        canvas.Scale(FloorSize / Hall.Span);
        canvas.Translate(-Hall.Left, -Hall.Front);
        using var brush = new MapBrush(canvas);
        // One loop serves both directions. Lines at x -18 and -15, or at z 12 and 15, fall outside
        // the canvas and do not show.
        for (float joint = -18; joint < Hall.Right; joint += 3)
        {
            brush.Stroke([new(joint, Hall.Front), new(joint, Hall.Back)], 0.035f, Oil.WithAlpha(0.45f));
            brush.Stroke([new(Hall.Left, joint), new(Hall.Right, joint)], 0.035f, Oil.WithAlpha(0.45f));
        }

        Markings(brush);
        Grime(brush);
    }

    private static void Markings(MapBrush brush)
    {
        brush.Stroke([new(-6.6f, Hall.Front), new(-6.6f, 3.4f), new(-3.6f, 6.2f), new(1.4f, 6.2f)], 0.14f,
            Hazard.WithAlpha(0.7f));
        for (int dash = 0; dash < 36; dash++)
        {
            // Each dash spans three steps of 1.9 degrees, 5.7 in all, which leaves 4.3 until the
            // next.
            brush.Stroke(Enumerable.Range(0, 4)
                .Select(step => Compass.Ahead(dash * 10 + step * 1.9f) * 5.65f), 0.1f, Chalk.WithAlpha(0.55f));
        }

        // The prints of tracks, from the doors to the turntable.
        for (float z = 3; z < Hall.Back; z += 0.2f)
        {
            foreach (float x in new[] { 0.6f, 3.1f })
            {
                // The prints drift to +x with the square of z. At z 10 the shift is 1.2, which
                // puts the pair's middle at 3.05, in front of the doors' middle at x 3.
                brush.Fill(new(x + z * z * 0.012f, z, 0.5f, 0.11f),
                    Oil.WithAlpha(0.12f + 0.2f * Noise.Hash((int)(z * 5), (int)x)));
            }
        }
    }

    private static void Grime(MapBrush brush)
    {
        var dice = new Dice(7);
        for (int spill = 0; spill < 46; spill++)
        {
            var centre = dice.Offset(11);
            for (int drop = 0; drop < 7; drop++)
            {
                // The first drop lies exactly on the centre. Later ones stray farther and shrink,
                // the seventh to a quarter.
                brush.Smudge(centre + dice.Offset(0.1f * drop), dice.Between(0.1f, 0.55f) / (1 + drop * 0.5f),
                    Oil.WithAlpha(0.22f));
            }
        }

        foreach (var (plot, _) in WorkshopFurniture.Pieces)
        {
            // About sixteen faint fills, each larger than the last, overlap fully only in the
            // middle, where they cover about half of the floor's colour. Towards the rim fewer
            // overlap, which gives a soft edge.
            for (float margin = -0.25f; margin < 0.55f; margin += 0.05f)
                brush.Fill(plot, Oil.WithAlpha(0.045f), margin);
        }
    }
}
