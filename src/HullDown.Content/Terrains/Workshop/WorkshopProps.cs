/*
 * Draws workshop props into the mesh builder that the caller passes in. Apart from Chain, which
 * runs between two given points, a prop is built round its own origin with the floor at height 0.
 * The builder keeps the current paint from call to call, and several shapes rely on the paint set
 * before them, so the order of statements matters. A frame opened with At or Along lasts until it
 * is disposed. Bench, Wheels and HoistedEngine get their repeated or detailed pieces from
 * ToolBoard, RoadWheel and Chain.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>The tools, stores and spare parts of a tank workshop.</summary>
public static class WorkshopProps
{
    private static readonly Colour Olive = Colour.Hex(0x626A47);
    private static readonly Colour Wood = Colour.Hex(0xA07F54);
    private static readonly Colour Red = Colour.Hex(0xA53E2D);
    private static readonly Colour Steel = Colour.Hex(0xA5A9AB);
    private static readonly Colour Blue = Colour.Hex(0x45657A);
    private static readonly Colour Brass = Colour.Hex(0xD0A445);
    private static readonly Colour Rubber = Colour.Hex(0x2D2C2B);
    /// <summary>
    /// Static fields are set in the order they are written, so this array must stay below the
    /// colours it reads. Shelves picks from the whole of it, where Olive stands twice, while Drums
    /// uses only the first three entries.
    /// </summary>
    private static readonly Colour[] Paints = [Olive, Red, Blue, Wood, Olive, Colour.Hex(0xC4B896)];

    public static void Bench(MeshBuilder m)
    {
        m.Paint(Wood).Box(new(0, 1, 0), new(3.6f, 0.12f, 1), 0.02f);
        m.Paint(Wood.Shaded(0.7f)).Block(0, 0, 3.3f, 0.85f, 0.25f, 0.31f);
        m.Mirrored(() => m.Block(1.65f, 0.38f, 0.13f, 0.13f, 0, 1).Block(1.65f, -0.38f, 0.13f, 0.13f, 0, 1));
        // Drawers are 0.19 high on a step of 0.2, which leaves a gap of 0.01. The top one ends at
        // 0.925, just under the bench top, whose underside is at 0.94.
        m.Row(3, new(0, 0.2f, 0), () => m.Paint(Blue).Box(new(1, 0.43f, 0), new(1, 0.19f, 0.85f), 0.015f)
            .Paint(Steel).Block(1, 0.44f, 0.25f, 0.04f, 0.42f, 0.45f));
        m.Paint(Red).Box(new(-0.9f, 0.48f, 0.1f), new(0.8f, 0.34f, 0.4f), 0.03f)
            .Box(new(0.3f, 1.19f, 0), new(0.6f, 0.26f, 0.3f), 0.04f);
        m.Paint(Blue).Box(new(-1.4f, 1.2f, 0.35f), new(0.22f, 0.28f, 0.42f), 0.04f);
        m.Paint(Steel).Beam(new(-1.4f, 1, 0.62f), new(-1.4f, 1.36f, 0.62f), 0.03f);
        m.Paint(Brass).Cylinder(new(1.2f, 1.06f, 0), new(1.2f, 1.25f, 0), 0.1f).Cone(new(1.2f, 1.25f, 0), 0.04f, 0.25f, 5);
        using (m.At(0, 1.35f, -0.5f))
            ToolBoard(m);
    }

    public static void Shelves(MeshBuilder m)
    {
        // The dice start from the same number on each call. Goods take their height, paint, shade
        // and shape from them in that order, so an extra throw anywhere changes everything after
        // it.
        var dice = new Dice(3);
        m.Paint(Carpentry.Iron)
            .Mirrored(() => m.Block(1.56f, 0.4f, 0.07f, 0.07f, 0, 2.9f).Block(1.56f, -0.4f, 0.07f, 0.07f, 0, 2.9f));
        // The value is the upper face of a board, on which the goods stand. It takes 0.2, 0.98,
        // 1.76 and 2.54, which makes four shelves between posts 2.9 high.
        for (float shelf = 0.2f; shelf < 2.8f; shelf += 0.78f)
        {
            m.Paint(Wood.Shaded(0.8f)).Block(0, 0, 3.2f, 0.9f, shelf - 0.06f, shelf);
            // Steps of at least 0.5 keep boxes 0.46 wide from touching. The last centre lies below
            // 1.35, so a box ends before 1.58, inside the board's half width of 1.6.
            for (float x = -1.2f; x < 1.35f; x += dice.Between(0.5f, 0.75f))
            {
                float height = dice.Between(0.25f, 0.55f);
                m.Paint(dice.Pick(Paints).Shaded(dice.Between(0.75f, 1)));
                if (dice.Next() < 0.35f)
                    m.Cylinder(new(x, shelf, 0.15f), new(x, shelf + height, 0.15f), 0.17f, 10);
                else
                    m.Box(new(x, shelf + height / 2, 0.05f), new(0.46f, height, 0.65f), 0.015f);
            }
        }
    }

    public static void GasBottles(MeshBuilder m)
    {
        foreach (var (x, paint) in new[] { (-0.2f, Red), (0.2f, Blue) })
        {
            using (m.At(x, 0, 0))
            {
                m.Paint(paint).Lathe(10, (0.17f, 0), (0.17f, 1.35f), (0.12f, 1.5f), (0.05f, 1.57f));
                m.Paint(Brass).Lathe(6, (0.04f, 1.55f), (0.04f, 1.68f), (0.08f, 1.7f), (0.08f, 1.74f));
                // The hose ends at -x in the bottle's own frame, which is the middle of the pair:
                // for the bottle at -0.2, -0.2 + 0.2 = 0. Both hoses therefore meet there,
                // whatever the spacing.
                m.Paint(Rubber)
                    .Pipe(0.02f, 4, new(0, 1.65f, 0), new(0, 1.55f, 0.25f), new(-x / 2, 0.6f, 0.3f), new(-x, 0.9f, 0.22f));
            }
        }
    }

    /// <summary>A turret in red primer, on timber baulks.</summary>
    public static void SpareTurret(MeshBuilder m)
    {
        m.Paint(Wood.Shaded(0.8f)).Mirrored(() => m.Box(new(0.7f, 0.15f, 0), new(0.3f, 0.3f, 2.4f), 0.02f)
            .Box(new(0, 0.45f, 0.6f), new(2.3f, 0.3f, 0.3f), 0.02f).Box(new(0, 0.45f, -0.6f), new(2.3f, 0.3f, 0.3f), 0.02f));
        // The two layers of baulks are 0.3 thick each, so the turret sits at 0.6. The frame stays
        // open to the end of the method, and turns everything drawn below by 62 degrees but leaves
        // the baulks straight.
        using var turned = m.At(0, 0.6f, 0, yaw: 62);
        m.Paint(Carpentry.Iron).Lathe(16, (0.85f, 0), (0.85f, 0.2f));
        m.Paint(Colour.Hex(0x8E4C39))
            .Prism(Outline.Symmetric((0.6f, 1.05f), (1.1f, 0.3f), (1, -0.7f), (0.55f, -1.3f)), 0.2f, 1.05f, 0.8f, 0.05f);
        m.Cylinder(new(0.3f, 1, -0.4f), new(0.3f, 1.3f, -0.4f), 0.36f, 12)
            .Box(new(0, 0.62f, 1.05f), new(0.85f, 0.55f, 0.35f), 0.1f);
        m.Paint(Carpentry.Iron).Cylinder(new(0, 0.62f, 1.2f), new(0, 0.8f, 3.6f), 0.1f, 10, 0.065f);
    }

    public static void Trolley(MeshBuilder m)
    {
        m.Paint(Red).Box(new(0, 0.6f, 0), new(1.15f, 0.85f, 0.62f), 0.03f);
        // The panels lie at 0.315, a hair in front of the trolley's face at 0.31, so that the two
        // surfaces do not coincide.
        m.Row(4, new(0, 0.19f, 0), () => m.Paint(Red.Shaded(0.8f)).Panel(0, 0.24f, 0.315f, 1.02f, 0.16f)
            .Paint(Steel).Block(0, 0.33f, 0.6f, 0.03f, 0.33f, 0.355f));
        m.Paint(Rubber).Block(0, 0, 1.05f, 0.52f, 1.02f, 1.04f);
        // The wheels have no paint of their own and take the rubber of the mat above. Two in a
        // row, mirrored, make four, and a radius of 0.09 at height 0.09 sets them on the floor.
        m.Mirrored(() =>
            m.Row(2, new(0, 0, -0.46f), () => m.Cylinder(new(0.42f, 0.09f, 0.23f), new(0.48f, 0.09f, 0.23f), 0.09f)));
        m.Paint(Colour.Hex(0xDAD5C3)).Cylinder(new(0.3f, 1.04f, 0), new(0.3f, 1.17f, 0), 0.06f);
    }

    public static void Wheels(MeshBuilder m)
    {
        // A tyre is 0.21 thick, so a step of 0.23 keeps the tyres apart. Odd wheels are shifted by
        // 0.04 to make the stack uneven.
        for (int wheel = 0; wheel < 4; wheel++)
        {
            using (m.At(-0.45f + 0.04f * (wheel % 2), wheel * 0.23f, -0.1f))
                RoadWheel(m);
        }

        // Pitched by 72 degrees, a tyre of radius 0.45 reaches about 0.43 below its centre, so a
        // height of 0.42 brings its edge down to the floor.
        using (m.At(0.25f, 0.42f, 0.35f, pitch: 72, yaw: 40))
            RoadWheel(m);
    }

    public static void Drums(MeshBuilder m)
    {
        // The last drum stands on the others at 0.96, just above their top hoops, which end at 3 *
        // 0.307 + 0.035 = 0.956.
        Vector3[] places =
            [new(-0.7f, 0, -0.3f), new(0, 0, -0.35f), new(0.7f, 0, -0.25f), new(-0.3f, 0, 0.38f), new(0.33f, 0.96f, -0.3f)];
        foreach (var (i, place) in places.Index())
        {
            using (m.At(place))
            {
                m.Paint(Paints[i % 3]).Drum(0, 0, 0, 14);
                m.Paint(Paints[i % 3].Shaded(0.8f)).Row(4, new(0, 0.307f, 0), () => m.Lathe(14, (0.345f, 0), (0.345f, 0.035f)));
                m.Paint(Steel).Cylinder(new(0.18f, 0.9f, 0), new(0.18f, 0.98f, 0), 0.04f, 6);
            }
        }
    }

    public static void Crates(MeshBuilder m)
    {
        // The third crate stands on the first, so its height of 1.3 must equal the first one's
        // side.
        foreach (var (place, side, yaw) in new[] { (new Vector3(-0.7f, 0, 0), 1.3f, 0), (new(0.7f, 0, 0.1f), 1.1f, 8),
            (new(-0.5f, 1.3f, 0), 0.95f, -14) })
        {
            using (m.At(place, yaw: yaw))
            {
                m.Clad(Cladding.Boards, Wood).Block(0, 0, side, side, 0, side);
                // Each wall draws a post at one end only, since its neighbour supplies the other.
                // The brace keeps 0.1 from the edges: with a side of 1.3 it runs from (-0.55, 0.1)
                // to (0.55, 1.2).
                m.Paint(Wood.Shaded(0.8f)).OnWalls(side, side, _ => m
                    .Block(0, 0, side, 0.06f, 0, 0.13f).Block(0, 0, side, 0.06f, side - 0.13f, side + 0.01f)
                    .Block(side / 2 - 0.04f, -0.03f, 0.14f, 0.14f, 0, side)
                    .Beam(new(0.1f - side / 2, 0.1f, -0.02f), new(side / 2 - 0.1f, side - 0.1f, -0.02f), 0.11f));
            }
        }
    }

    public static void ShellRack(MeshBuilder m)
    {
        m.Paint(Olive).Box(new(0, 0.22f, -0.1f), new(1.9f, 0.44f, 0.6f), 0.02f);
        for (int shell = 0; shell < 7; shell++)
        {
            // The shells start at 0.44, the top of the box, and are centred on it, from -0.75 to
            // 0.75.
            using (m.At(shell * 0.25f - 0.75f, 0.44f, -0.1f))
            {
                m.Paint(Brass).Lathe(10, (0.085f, 0), (0.075f, 0.55f), (0.06f, 0.62f));
                m.Paint(shell % 3 == 0 ? Red : Rubber).Lathe(10, (0.058f, 0.62f), (0.058f, 0.76f), (0.035f, 0.88f), (0, 0.96f));
            }
        }
    }

    public static void Cans(MeshBuilder m)
    {
        for (int can = 0; can < 3; can++)
        {
            using (m.At(can * 0.36f - 0.4f, 0, can % 2 * 0.1f, yaw: 70 + can * 14))
            {
                m.Paint(can == 2 ? Red : Olive).Box(new(0, 0.29f, 0), new(0.44f, 0.58f, 0.21f), 0.04f);
                m.Pipe(0.02f, 4, new(-0.17f, 0.56f, 0), new(-0.13f, 0.66f, 0), new(0.05f, 0.66f, 0), new(0.08f, 0.56f, 0));
                m.Paint(Steel).Cylinder(new(0.14f, 0.55f, 0), new(0.18f, 0.65f, 0), 0.04f, 6);
            }
        }
    }

    /// <summary>A twelve-cylinder engine in slings, over its drip tray.</summary>
    public static void HoistedEngine(MeshBuilder m)
    {
        // The height of the engine's middle, from which the block, both banks and the lower chain
        // ends are measured, so that changing it moves them together.
        const float Crank = 1.75f;
        m.Paint(Carpentry.Iron).Box(new(0, 0.05f, 0), new(2, 0.1f, 1.2f), 0.02f);
        m.Paint(Colour.Hex(0x77807F)).Box(new(0, Crank, 0), new(1.7f, 0.55f, 0.62f), 0.08f)
            .Box(new(0.1f, Crank - 0.35f, 0), new(1.2f, 0.25f, 0.42f), 0.06f);
        m.Paint(Carpentry.Iron).Cylinder(new(0.85f, Crank, 0), new(1.02f, Crank, 0), 0.42f, 16)
            .Cylinder(new(-1.05f, Crank, 0), new(-0.85f, Crank, 0), 0.2f, 10);
        // The second pass is turned by half a circle, so the bank pitched by 32 degrees leans the
        // other way and six cylinders become twelve.
        m.Around(2, () =>
        {
            using (m.At(0, Crank + 0.1f, 0, pitch: 32))
            {
                m.Paint(Steel.Shaded(0.85f))
                    .Row(6, new(0.26f, 0, 0), () => m.Cylinder(new(-0.65f, 0, 0), new(-0.65f, 0.55f, 0), 0.12f));
                m.Paint(Blue).Box(new(0, 0.63f, 0), new(1.65f, 0.2f, 0.32f), 0.05f);
                m.Paint(Colour.Hex(0xA5643E)).Cylinder(new(-0.85f, 0.25f, 0.3f), new(0.8f, 0.25f, 0.3f), 0.07f);
                m.Row(6, new(0.26f, 0, 0), () =>
                    m.Pipe(0.04f, 5, new(-0.65f, 0.45f, 0.08f), new(-0.65f, 0.43f, 0.24f), new(-0.65f, 0.25f, 0.3f)));
            }

            // The chain is drawn after the pitched frame has closed, or it would lean with the
            // bank. The two passes start at 0.7 and -0.7 and meet over the middle. Only the hook's
            // height is read, so the engine itself must be placed beneath it.
            Chain(m, new(0.7f, Crank + 0.4f, 0), new(0, WorkshopFurniture.EngineHook.Y + 0.25f, 0));
        });
    }

    /// <summary>A length of track, half unrolled.</summary>
    public static void TrackRun(MeshBuilder m)
    {
        for (int link = 0; link < 30; link++)
        {
            // Links 0 to 15 lie flat, 0.19 apart. Later ones stay at x = 1.15 and turn 22 degrees
            // more each about a centre at height 0.5: link 20 is turned by 110, and link 29 by
            // 308, which leaves the roll open.
            int rolled = Math.Max(0, link - 15);
            using (m.At(Math.Min(link, 15) * 0.19f - 1.7f, 0.5f, 0, roll: rolled * 22))
            {
                m.Paint(Colour.Hex(0x5D5048)).Box(new(0, -0.46f, 0), new(0.17f, 0.07f, 0.62f), 0.015f);
                m.Paint(Steel.Shaded(0.7f)).Block(0, 0, 0.09f, 0.06f, -0.43f, -0.3f, 0.4f);
            }
        }
    }

    public static void Chain(MeshBuilder m, Vector3 from, Vector3 to)
    {
        const float Link = 0.11f;
        using var along = m.Paint(Carpentry.Iron).Along(from, to);
        // Links alternate between broad and narrow and overlap by 0.02. The last may run past the
        // end: a distance of 0.5 gives five links, up to 0.56. No distance gives no links.
        for (int i = 0; i * Link < Vector3.Distance(from, to); i++)
            m.Block(0, 0, i % 2 == 0 ? 0.07f : 0.02f, i % 2 == 0 ? 0.02f : 0.07f, i * Link - 0.01f, (i + 1) * Link + 0.01f);
    }

    /// <summary>
    /// The wheel lies flat with its axle upright and its inner face at height 0, so callers can
    /// stack it or tip it with a pitch.
    /// </summary>
    private static void RoadWheel(MeshBuilder m)
    {
        m.Paint(Rubber).Lathe(16, (0.42f, 0), (0.45f, 0.04f), (0.45f, 0.18f), (0.42f, 0.21f));
        m.Paint(Olive).Lathe(16, (0.35f, 0.2f), (0.34f, 0.23f), (0.15f, 0.24f), (0.1f, 0.31f));
        m.Paint(Steel).Around(8, () => m.Block(0, 0.22f, 0.035f, 0.035f, 0.22f, 0.26f));
    }

    private static void ToolBoard(MeshBuilder m)
    {
        m.Clad(Cladding.Boards, Colour.Hex(0x75593C)).Block(0, 0, 3.2f, 0.05f, 0, 1.45f);
        for (int spanner = 0; spanner < 8; spanner++)
        {
            var head = new Vector3(spanner * 0.19f - 1.4f, 1.25f, 0.03f);
            // Spanners grow from 0.3 to 0.79 in length. The longest ends at 0.46, clear of the red
            // row below, which reaches up to 0.4.
            var tail = head - new Vector3(0, 0.3f + spanner * 0.07f, 0);
            m.Paint(Steel.Shaded(1.2f)).Beam(head, tail, 0.04f);
            m.Cylinder(head, head + new Vector3(0, 0, 0.03f), 0.06f, 6).Cylinder(tail, tail + new Vector3(0, 0, 0.03f), 0.05f, 6);
        }

        m.Row(3, new(0.3f, -0.07f, 0), () => m.Paint(Wood.Shaded(1.3f)).Block(0.3f, 0.05f, 0.05f, 0.04f, 0.65f, 1.2f)
            .Paint(Steel).Block(0.3f, 0.05f, 0.22f, 0.07f, 1.18f, 1.29f));
        m.Paint(Red).Row(6, new(0.13f, 0, 0), () => m.Block(-1.35f, 0.05f, 0.04f, 0.04f, 0.15f, 0.4f));
        m.Paint(Colour.Hex(0xDDD4BB)).Panel(1.3f, 0.65f, 0.04f, 0.42f, 0.6f).Paint(Blue.Shaded(1.2f))
            .Panel(0.5f, 0.08f, 0.04f, 0.75f, 0.38f);
    }
}
