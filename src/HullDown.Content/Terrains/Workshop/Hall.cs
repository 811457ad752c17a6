/*
 * Holds the measurements of the workshop and draws its shell into a MeshBuilder. Floor, Walls,
 * Steelwork and Signs are separate entry points, and the first two set their own texture mapping.
 * Whatever belongs to a wall is drawn in that wall's frame, so one piece of code serves several
 * walls. The glow, the floor's painter and the furniture read the same constants, so a change here
 * moves them too.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>The workshop's building: floor, walls, windows, trusses, travelling crane and lamps.</summary>
public static class Hall
{
    public const float Left = -12;
    public const float Right = 18;
    public const float Front = -19;
    public const float Back = 11;
    /// <summary>
    /// Back - Front must also be 30: the wall frames and the floor's mapping use this one number
    /// for both directions.
    /// </summary>
    public const float Span = Right - Left;
    public const float Height = 9;
    /// <summary>
    /// Heights such as Sill and Lintel are measured from y 0, not from the floor, which lies a
    /// little lower.
    /// </summary>
    public const float FloorHeight = -0.14f;
    /// <summary>
    /// Must divide Span without remainder; 30 / 5 gives six bays to a wall.
    /// </summary>
    public const float Bay = 5;
    public const float WindowWidth = 2.8f;
    public const float Sill = 3.1f;
    public const float Lintel = 6.3f;
    /// <summary>
    /// Roof and WorkshopGlow.Haze both work from these two angles, in degrees, so the skylight and
    /// the visible beams agree.
    /// </summary>
    public const float SunElevation = 47;
    public const float SunBearing = 218;

    private const float TieHeight = 7.2f;
    private const float Thickness = 0.4f;

    /// <summary>Where the bulbs hang.</summary>
    public static readonly Vector3[] Lamps =
        [new(-9.6f, 4.3f, 6), new(-4.5f, 4.5f, 8.6f), new(6.3f, 4.3f, 6.4f), new(-9.2f, 4.3f, -1.5f), new(12, 4.3f, 5)];

    /// <summary>The middle of each window, as a wall's yaw and a distance along that wall from its left end.</summary>
    public static readonly (float Yaw, float Along)[] Windows =
        [(270, 12.5f), (270, 17.5f), (270, 22.5f), (270, 27.5f), (0, 2.5f), (0, 7.5f), (0, 22.5f), (0, 27.5f)];

    private static readonly Colour Steel = Colour.Hex(0x4B5654);
    private static readonly Colour CraneYellow = Colour.Hex(0xC9972F);

    /// <summary>A frame on a wall as it is seen from inside: x runs right from its left end, and z out through it.</summary>
    public static MeshBuilder.Frame OnWall(MeshBuilder m, float yaw) => m.Push(WallFrame(yaw));

    /// <summary>
    /// The factors apply from left to right: the wall's left end goes to a corner of a square about
    /// the origin, the square is turned, then moved to the hall's middle at (3, -4). At yaw 0, a
    /// point 2.5 along goes to (-12.5, 15) and ends at x -9.5, z 11, on the back wall. Yaw 270
    /// gives the left wall, running from front to back.
    /// </summary>
    public static Matrix4x4 WallFrame(float yaw) =>
        Matrix4x4.CreateTranslation(-Span / 2, 0, Span / 2) * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
        * Matrix4x4.CreateTranslation((Left + Right) / 2, 0, (Front + Back) / 2);

    public static void Floor(MeshBuilder m)
    {
        // Maps the left front corner to (0, 0) and the right back one to (1, 1).
        // WorkshopPaint.PaintFloor lays out its canvas the same way, and the two must stay in
        // step.
        m.Mapping = (point, _) => (Compass.OnMap(point) - new Vector2(Left, Front)) / Span;
        m.Patch(Outline.Of((Left, Front), (Left, Back), (Right, Back), (Right, Front)), FloorHeight);
    }

    public static void Walls(MeshBuilder m)
    {
        // The brick texture carries its own darkening at foot and top.
        m.Shading = BakedShading.None;
        // Faces that look along x take their u from z, the others from x. The texture repeats once
        // a bay, and v falls from 0.99 at y 0 to 0.02 at the top, as the picture's first row is
        // the sooty one.
        m.Mapping = (point, normal) =>
            new((Math.Abs(normal.X) > 0.5f ? point.Z - Front : point.X - Left) / Bay, 0.99f - 0.97f * point.Y / Height);
        for (float yaw = 0; yaw < 360; yaw += 90)
        {
            using var wall = OnWall(m, yaw);
            for (float along = Bay / 2; along < Span; along += Bay)
            {
                // A pillar stands at the left edge of each bay. The one at the wall's far end is
                // the next wall's first.
                m.Block(along - Bay / 2, 0, 0.7f, 0.5f, FloorHeight, Height);
                // An exact comparison of floats, which works because the bay middles 2.5, 7.5 and
                // so on have no rounding error. A window placed off a bay's middle would get its
                // frame and panes, but no opening.
                if (!Windows.Contains((yaw, along)))
                {
                    m.Block(along, Thickness / 2, Bay, Thickness, FloorHeight, Height);
                    continue;
                }

                m.Block(along, Thickness / 2, WindowWidth, Thickness, FloorHeight, Sill);
                m.Block(along, Thickness / 2, WindowWidth, Thickness, Lintel, Height);
                using (m.At(along, 0, Thickness / 2))
                {
                    // The strips beside the opening: 1.1 wide with their middle 1.95 out, they
                    // fill the bay from 1.4 to 2.5 on either side.
                    m.Mirrored(() =>
                        m.Block((Bay + WindowWidth) / 4, 0, (Bay - WindowWidth) / 2, Thickness, FloorHeight, Height));
                }
            }
        }
    }

    public static void Steelwork(MeshBuilder m)
    {
        Roof(m);
        // Gives -14, -9, -4, 1 and 6, of which -9 and -4 are left out below.
        for (float z = Front + Bay; z < Back; z += Bay)
        {
            // None crosses the skylight, where it would stripe the tank with shadow.
            if (z is < -10 or > 0)
                Truss(m, z);
        }

        foreach (var (yaw, along) in Windows)
        {
            using (OnWall(m, yaw))
            using (m.At(along, 0, 0))
                WindowFrame(m);
        }

        using (OnWall(m, 0))
            Doors(m);
        // Yaws 0 and 270 are the two walls with windows.
        foreach (float yaw in new[] { 0, 270 })
        {
            using (OnWall(m, yaw))
                Services(m);
        }

        Crane(m);
        foreach (var lamp in Lamps)
        {
            using (m.At(lamp))
            {
                m.Paint(Colour.Hex(0x35584A)).Lathe(14, (0.52f, 0), (0.44f, 0.16f), (0.14f, 0.33f), (0.09f, 0.52f));
                // The frame's origin is the lamp, so the roof is Height - lamp.Y above it: 4.7 for
                // a lamp at 4.3.
                m.Paint(Carpentry.Opening).Beam(new(0, 0.5f, 0), new(0, Height - lamp.Y, 0), 0.03f);
            }
        }
    }

    /// <summary>The lettering on and above the doors; see <see cref="WorkshopPaint.Signs"/>.</summary>
    public static void Signs(MeshBuilder m)
    {
        // Negative z is towards the room. The signs hang at -0.47 and -0.48, just clear of the
        // door boards and the name board, whose fronts reach -0.455 and -0.46.
        using var wall = OnWall(m, 0);
        Sign(new(11.2f, 5.25f, -0.48f), new(7.6f, 0.95f), new(0, 0, 1, 0.25f));
        Sign(new(11.7f, 2.2f, -0.47f), new(2.2f, 2.2f), new(0, 0.25f, 0.375f, 0.75f));
        Sign(new(16, 2.6f, -0.47f), new(2.5f, 1.5f), new(0.375f, 0.25f, 0.625f, 0.75f));

        // Texture rows run downwards, so the lower corners take the source's greatest y and the
        // upper ones its least.
        void Sign(Vector3 corner, Vector2 size, Rect source) => m.Face(
            (corner, Colour.White, new(source.X, source.Max.Y)),
            (corner + new Vector3(0, size.Y, 0), Colour.White, source.Min),
            (corner + new Vector3(size, 0), Colour.White, new(source.Max.X, source.Y)),
            (corner + new Vector3(size.X, 0, 0), Colour.White, source.Max));
    }

    /// <summary>A slab with a skylight, placed so that the sun falls through it on the turntable.</summary>
    private static void Roof(MeshBuilder m)
    {
        // Goes from the turntable's middle, the origin, towards the sun by 9 / tan 47 degrees,
        // about 8.4. A ray through that point at roof height comes down on the origin.
        var middle = Compass.Ahead(SunBearing) * Height / MathF.Tan(float.DegreesToRadians(SunElevation));
        var (low, high) = (middle - new Vector2(4.4f, 5), middle + new Vector2(5.4f, 5.4f));
        m.Paint(Colour.Hex(0x3A3632));
        Slab(new(Left - 1, Front - 1), new(Right + 1, low.Y));
        Slab(new(Left - 1, high.Y), new(Right + 1, Back + 1));
        Slab(new(high.X, low.Y), new(Right + 1, high.Y));

        void Slab(Vector2 from, Vector2 to) =>
            m.Block((from.X + to.X) / 2, (from.Y + to.Y) / 2, to.X - from.X, to.Y - from.Y, Height, Height + 0.2f);
    }

    private static void Truss(MeshBuilder m, float z)
    {
        const float Panel = 2.5f;
        m.Paint(Steel).Block(Left + Span / 2, z, Span, 0.22f, TieHeight - 0.2f, TieHeight);
        m.Beam(new(Left, TieHeight - 1.7f, z), new(Left + Panel * 0.7f, TieHeight - 0.1f, z), 0.14f);
        // Twelve panels zigzag between the tie and the roof. The first goes from x -12 up to its
        // apex at -10.75 and down to -9.5.
        for (float x = Left; x < Right; x += Panel)
        {
            var apex = new Vector3(x + Panel / 2, Height, z);
            m.Beam(new(x, TieHeight, z), apex, 0.1f).Beam(apex, new(x + Panel, TieHeight, z), 0.1f);
            m.Block(x, z, 0.6f, 0.05f, TieHeight, TieHeight + 0.3f, 0.6f);
        }
    }

    private static void WindowFrame(MeshBuilder m)
    {
        m.Paint(Colour.Hex(0x8D8779)).Block(0, 0, WindowWidth + 0.4f, 0.34f, Sill - 0.16f, Sill + 0.01f);
        // Paint affects what is drawn after it, so the lintel keeps the sill's colour and steel
        // begins with the bars.
        m.Block(0, 0.02f, WindowWidth + 0.5f, 0.12f, Lintel - 0.01f, Lintel + 0.3f).Paint(Steel.Shaded(0.6f));
        // Five bars each way divide the opening into the four by four panes that
        // WorkshopGlow.Sources fills. The outer and middle uprights are the thick ones.
        for (int bar = 0; bar <= 4; bar++)
        {
            m.Block((bar / 4f - 0.5f) * WindowWidth, 0.15f, bar % 2 == 0 ? 0.1f : 0.05f, 0.06f, Sill, Lintel);
            float height = float.Lerp(Sill, Lintel, bar / 4f);
            m.Block(0, 0.15f, WindowWidth, 0.05f, height - 0.03f, height + 0.03f);
        }
    }

    private static void Doors(MeshBuilder m)
    {
        var paint = Colour.Hex(0x56634F);
        // Planks 0.285 wide stand 0.3 apart. The dark sheet drawn behind them after the loop shows
        // through the gaps as black lines. Together they cover the two bays of this wall that have
        // no window.
        for (int plank = 0; plank < 28; plank++)
        {
            m.Paint(paint.Shaded(0.85f + 0.2f * Noise.Hash(plank, 2)))
                .Block(10.95f + plank * 0.3f, -0.35f, 0.285f, 0.1f, FloorHeight, 4.9f);
        }
        m.Paint(Carpentry.Opening).Block(15, -0.29f, 8.3f, 0.04f, FloorHeight, 4.9f);
        // The middles of the two leaves, at equal distances from 15, where they meet.
        foreach (float x in new[] { 12.88f, 17.12f })
        {
            m.Paint(paint.Shaded(0.7f)).Row(3, new(0, 2.33f, 0), () => m.Block(x, -0.42f, 4.15f, 0.06f, 0, 0.22f));
            m.Block(x - 1.98f, -0.42f, 0.2f, 0.07f, 0, 4.9f).Block(x + 1.98f, -0.42f, 0.2f, 0.07f, 0, 4.9f);
            m.Paint(Carpentry.Iron)
                .Row(2, new(2.6f, 0, 0), () => m.Cylinder(new(x - 1.3f, 5.02f, -0.5f), new(x - 1.3f, 5.02f, -0.3f), 0.16f, 10));
        }

        m.Paint(Steel).Block(15, -0.32f, 10, 0.16f, 4.92f, 5.08f);
        m.Paint(Colour.Hex(0x25292A)).Block(15, -0.36f, 7.9f, 0.2f, 5.22f, 6.24f);
    }

    /// <summary>The pipes and cables that run along a wall.</summary>
    private static void Services(MeshBuilder m)
    {
        m.Paint(Colour.Hex(0x8A4A36)).Cylinder(new(0, 6.82f, -0.4f), new(Span, 6.82f, -0.4f), 0.1f);
        for (float along = Bay; along < Span; along += Bay)
        {
            m.Paint(Carpentry.Iron).Cylinder(new(along - 0.06f, 6.82f, -0.4f), new(along + 0.06f, 6.82f, -0.4f), 0.15f);
            // Cables drop at 5 and 25, on pillars between bays. 15 is left out because on the back
            // wall it is the middle of the doors.
            if (along % 10 == 5 && along != 15)
            {
                m.Beam(new(along, 2, -0.28f), new(along, 6.8f, -0.28f), 0.05f).Paint(Steel)
                    .Box(new(along, 1.8f, -0.32f), new(0.4f, 0.55f, 0.16f), 0.02f);
            }
        }
    }

    private static void Crane(MeshBuilder m)
    {
        const float Track = 6;
        const float Underside = 6.15f;
        // Only the hook's x and height are used here. Track must equal its z, or the engine would
        // hang beside the crane.
        var hook = WorkshopFurniture.EngineHook;
        m.Paint(CraneYellow).Block(Left + Span / 2, Track, Span, 0.12f, Underside, Underside + 0.65f);
        m.Row(2, new(0, 0.6f, 0), () => m.Block(Left + Span / 2, Track, Span, 0.42f, Underside, Underside + 0.07f));
        m.Row(20, new(1.5f, 0, 0), () => m.Block(Left + 0.7f, Track, 0.06f, 0.36f, Underside, Underside + 0.6f));
        m.Paint(Colour.Hex(0x8F3B2C)).Box(new(hook.X, Underside - 0.25f, Track), new(1.1f, 0.55f, 0.7f), 0.06f);
        m.Cylinder(new(hook.X, hook.Y + 0.3f, Track - 0.1f), new(hook.X, hook.Y + 0.3f, Track + 0.1f), 0.24f, 12);
        // Two chains, 0.2 to either side of the hook, meet the rim of the pulley, whose radius is
        // 0.24.
        WorkshopProps.Chain(m, new(hook.X - 0.2f, Underside - 0.5f, Track), new(hook.X - 0.2f, hook.Y + 0.3f, Track));
        WorkshopProps.Chain(m, new(hook.X + 0.2f, Underside - 0.5f, Track), new(hook.X + 0.2f, hook.Y + 0.3f, Track));
    }
}
