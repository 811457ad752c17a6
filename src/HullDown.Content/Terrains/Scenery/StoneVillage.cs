/*
 * Defines the winter buildings and street pieces as Props. The houses are variations of one
 * HouseDesign, while the others hand their own drawing method to Prop, which calls it when a mesh
 * is needed. Those methods stack simple shapes from the ground up, and set details a few
 * hundredths in front of the wall behind them, so the heights and offsets in neighbouring calls
 * depend on each other.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>The snowed-in houses, church and old stronghold of the winter forest.</summary>
public static class StoneVillage
{
    private static readonly Colour Stone = Colour.Hex(0xA79C8B);
    private static readonly Colour Slate = Colour.Hex(0x4F5866);
    private static readonly Colour Dressing = Colour.Hex(0xC9BFA9);
    /// <summary>
    /// The variations below copy this at start-up, so it must stay above them, and the colours
    /// above it. What they don't set, such as two storeys and snow, comes from here.
    /// </summary>
    private static readonly HouseDesign Basic = new(10, 8, 2) { UnderSnow = true, Walls = Stone, Roof = Slate };

    public static readonly Prop Cottage = (Basic with
    {
        Width = 9, Depth = 7, Storeys = 1, Cladding = Cladding.Plaster, Walls = Colour.Hex(0xDDD3BF),
        Shutters = Colour.Hex(0x4E6A55), Pitch = 1,
    }).AsProp("Cottage");

    public static readonly Prop House = (Basic with { Shutters = Colour.Hex(0x7C3F32) }).AsProp("House");

    /// <summary>
    /// With its gable to the street the roof spans the width of 8: eaves at 9 and a rise of 4 *
    /// 1.05 put the ridge at 13.2.
    /// </summary>
    public static readonly Prop TallHouse = (Basic with
    {
        Width = 8, Depth = 10, Storeys = 3, GableToStreet = true, Pitch = 1.05f, Walls = Colour.Hex(0xAE8F6F),
        Shutters = Colour.Hex(0x47596B),
    }).AsProp("Tall house");

    /// <summary>
    /// Needs the two storeys it takes from Basic, since the timbers begin above the first.
    /// </summary>
    public static readonly Prop Inn = (Basic with
    {
        Width = 13, Depth = 9, Cladding = Cladding.Plaster, Walls = Colour.Hex(0xE0CDA4), HalfTimbered = true, HasDormers = true,
    }).AsProp("Inn");

    /// <summary>
    /// No shutters are set, so the great doors fall back to plain timber.
    /// </summary>
    public static readonly Prop Barn = (Basic with
    {
        Width = 16, Depth = 9, Storeys = 1, IsBarn = true, Cladding = Cladding.Boards, Walls = Colour.Hex(0x7D6249),
        Trim = Colour.Hex(0x4C3C2E), Pitch = 1,
    }).AsProp("Barn");

    public static readonly Prop Ruin = new("Ruin", new(10, 4.2f, 8), DrawRuin) { Overhang = 3 };
    public static readonly Prop Church = new("Church", new(14, 13, 30), DrawChurch) { Overhang = 20, Ranges = [220, 1200] };
    public static readonly Prop Chapel = new("Chapel", new(6, 6, 9), DrawChapel) { Overhang = 7 };
    public static readonly Prop Keep = new("Keep", new(22, 17, 16), DrawKeep) { Overhang = 12, Ranges = [220, 1200] };
    /// <summary>
    /// The height of 10 and the overhang of 8 bring the bounds up to 18, over the snow's tip at 17.
    /// </summary>
    public static readonly Prop Turret = new("Turret", new(8, 10, 8), DrawTurret) { Body = Body.Round, Overhang = 8 };
    public static readonly Prop Rampart = new("Rampart", new(2.2f, 6, 10), DrawRampart);
    public static readonly Prop Memorial = new("Memorial", new(3.6f, 5, 3.6f), DrawMemorial) { Ranges = [300], Overhang = 2 };
    public static readonly Prop Wall = FieldWall("Wall", Carpentry.Snow);
    public static readonly Prop DryWall = FieldWall("Dry wall", Colour.Hex(0x7F8463));

    public static readonly Prop Gravestone = new("Gravestone", new(0.7f, 1.4f, 0.3f), (m, _) =>
        m.Paint(Stone.Shaded(0.7f)).Block(0, 0, 0.22f, 0.2f, -0.3f, 1.5f).Block(0, 0, 0.8f, 0.18f, 0.9f, 1.12f))
    { Body = Body.None, Ranges = [130] };

    public static readonly Prop StreetLamp = new("Street lamp", new(0.5f, 4.6f, 0.5f), (m, _) =>
    {
        m.Paint(Carpentry.Iron).Lathe(6, (0.16f, -0.3f), (0.13f, 0.9f), (0.06f, 1.1f), (0.05f, 3.8f));
        m.Paint(Colour.Hex(0xF2DDA0)).Block(0, 0, 0.26f, 0.26f, 3.8f, 4.3f, 1.6f);
        m.Paint(Carpentry.Snow).Block(0, 0, 0.55f, 0.55f, 4.3f, 4.6f, 0.1f);
    }) { Body = Body.None, Ranges = [170] };

    /// <summary>
    /// The cap is 6.15 long on a wall of 6, so it laps a little over the next piece in a row. The
    /// foot goes 0.8 into the ground.
    /// </summary>
    private static Prop FieldWall(string name, Colour cap) => new(name, new(0.8f, 1.35f, 6), (m, _) =>
    {
        m.Clad(Cladding.Stone, Stone.Shaded(0.9f)).Block(0, 0, 0.75f, 6, -0.8f, 1.15f);
        m.Paint(cap).Block(0, 0, 0.92f, 6.15f, 1.15f, 1.38f, 0.94f);
    }) { FollowsSlope = true, Ranges = [420] };

    private static void DrawRuin(MeshBuilder m, Detail detail)
    {
        int wall = 0;
        m.OnWalls(9.4f, 7.4f, length =>
        {
            // Arguments are evaluated from left to right, so the parity test sees the old count
            // and the last argument the new one: four walls get 5, 7, 5, 7 with 1, 2, 3, 4. The
            // added 0.55 makes neighbouring walls overlap at the corners.
            m.Clad(Cladding.Stone, Stone.Shaded(0.8f)).BrokenWall(length + 0.55f, 0.6f, wall++ % 2 == 0 ? 5 : 7, wall);
            m.Paint(Carpentry.Opening).Panel(-2, 0.8f, 0.33f, 1, 1.1f).Panel(1.8f, 0, 0.33f, 1.2f, 1.9f);
        });
        m.Paint(Carpentry.Snow).Blob(new(0, 0, 0), new(4.2f, 2, 3.2f), 0.2f, 1);
        m.Clad(Cladding.Brick, Colour.Hex(0x7D5546)).Block(4.2f, -1, 1, 1.2f, 0, 8.2f);
        if (detail != Detail.Fine)
            return;

        var dice = new Dice(4);
        for (int i = 0; i < 5; i++)
        {
            m.Paint(Colour.Hex(0x2B2623))
                .Beam(new(i * 1.6f - 3.5f, 1, dice.Spread(3)), new(i * 1.5f - 3, dice.Between(4, 7), dice.Spread(3)), 0.24f);
            m.Paint(Stone.Shaded(dice.Between(0.6f, 0.9f)))
                .Blob(new(i * 1.9f - 4, 0, 4.3f), new(0.9f, dice.Between(0.3f, 0.7f), 0.7f), 0.3f, i, 5);
        }
    }

    private static void DrawChurch(MeshBuilder m, Detail detail)
    {
        // Turned so that the nave runs front to back: 24 long and moved by -3, it reaches from z =
        // -15 to 9, where the lean-to begins.
        using (m.At(0, 0, -3, yaw: 90))
        {
            m.Clad(Cladding.Stone, Stone).Block(0, 0, 24, 13, Carpentry.Footing, 8);
            m.Clad(Cladding.Stone, Stone, 7).Extrude(Outline.Symmetric((0, 15), (6.5f, 8)), -12, 12);
            m.Clad(Cladding.Tiles, Slate, 7).Roof(24, 13, 8, 15, 0.5f, 0.2f);
            // The snow starts 1.5 in from the eaves, where the roof has risen 1.5 * 7 / 6.5 = 1.6;
            // with the tiles' 0.2 that makes 9.8.
            m.Paint(Carpentry.Snow).Roof(24.6f, 10, 9.8f, 15.2f, 0.1f, 0.25f);
            // Aisle draws one long side, and the half turn gives the other.
            m.Around(2, () => Aisle(m));
        }

        m.Clad(Cladding.Stone, Stone)
            .Extrude(Outline.Of((9, Carpentry.Footing), (9, 7), (14.6f, 4), (14.6f, Carpentry.Footing)), -6.8f, 6.8f);
        // The lower edge carries the lean-to's slope on by 0.3, falling from 7 to 3.85.
        m.Paint(Carpentry.Snow).Extrude(Outline.Of((9, 7), (9, 7.3f), (14.9f, 4.15f), (14.9f, 3.85f)), -7, 7);
        using (m.At(0, 0, 11.8f))
            Steeple(m, detail);
    }

    private static void Aisle(MeshBuilder m)
    {
        for (int bay = 0; bay < 5; bay++)
        {
            // The five windows run from -9.2 to 9.2, evenly about the middle. The last buttress,
            // at 11.5, ends at 11.95, just within the nave's end at 12.
            float x = bay * 4.6f - 9.2f;
            m.Paint(Dressing).Arch(x, 2.3f, 6.54f, 1.9f, 4.7f);
            m.Paint(Colour.Hex(0x2F3F5C)).Arch(x, 2.55f, 6.58f, 1.4f, 4.2f);
            m.Clad(Cladding.Stone, Stone.Shaded(0.92f)).Block(x + 2.3f, 6.6f, 0.9f, 1.2f, Carpentry.Footing, 6.5f, 0.6f);
        }
    }

    private static void Steeple(MeshBuilder m, Detail detail)
    {
        for (int stage = 0; stage < 3; stage++)
        {
            // The stages stand on each other: they start at -1.4, 6.1 and 13.6, and each band
            // rises 0.1 over the joint to hide it. The last band ends at 21.2, where the spire
            // starts.
            float foot = stage * 7.5f - 1.4f;
            float side = 6.4f - stage * 0.3f;
            m.Clad(Cladding.Stone, Stone, foot - 0.3f).Block(0, 0, side, side, foot, foot + 7.5f);
            m.Paint(Dressing).Block(0, 0, side + 0.4f, side + 0.4f, foot + 7.2f, foot + 7.6f);
        }

        m.Clad(Cladding.Tiles, Slate, 21).Lathe(8, (3.9f, 21.2f), (2.4f, 23.2f), (0.75f, 30.5f));
        m.Paint(Slate.Shaded(0.85f)).Lathe(8, (0.75f, 30.5f), (0.05f, 33.5f));
        m.Paint(Colour.Hex(0xB99A4A)).Block(0, 0, 0.16f, 0.16f, 33, 35.4f).Block(0, 0, 1.2f, 0.16f, 34.4f, 34.6f);
        m.Paint(Dressing).Arch(0, 0, 3.24f, 3.2f, 4.7f).Clad(Cladding.Boards, Colour.Hex(0x5C3527)).Arch(0, 0, 3.28f, 2.4f, 4.2f);
        // The walls are those of the top stage, 5.8 wide. The clock at height 11 sits on the
        // middle stage, whose face is 0.15 further out, so its disc must be 0.25 thick to stand
        // clear, with the hands at 0.28.
        m.OnWalls(5.8f, 5.8f, _ =>
        {
            m.Paint(Carpentry.Opening).Arch(-1, 16, 0.05f, 1.2f, 3.4f).Arch(1, 16, 0.05f, 1.2f, 3.4f);
            m.Paint(Colour.Hex(0xE6DFC8)).Cylinder(new(0, 11, 0), new(0, 11, 0.25f), 1.15f, 10);
            if (detail == Detail.Fine)
                m.Paint(Carpentry.Opening).Panel(0, 11, 0.28f, 0.13f, 0.95f).Panel(-0.3f, 10.94f, 0.28f, 0.7f, 0.14f);
        });
    }

    /// <summary>
    /// Being a barn here means great doors and no chimney. A front of 6 has a single bay, which the
    /// doors take.
    /// </summary>
    private static void DrawChapel(MeshBuilder m, Detail detail)
    {
        (Basic with { Width = 6, Depth = 9, Storeys = 1, GableToStreet = true, Pitch = 1.25f, IsBarn = true }).Draw(m, detail);
        // The foot at 6 is sunk into the roof, whose ridge is at 3.4 + 3 * 1.25 = 7.15.
        m.Clad(Cladding.Boards, Carpentry.Timber, 5).Block(0, 3, 1.5f, 1.5f, 6, 9);
        m.Paint(Slate).Block(0, 3, 2.1f, 2.1f, 9, 12.5f, 0.02f);
    }

    private static void DrawKeep(MeshBuilder m, Detail detail)
    {
        m.Clad(Cladding.Stone, Stone.Shaded(0.85f)).Block(0, 0, 22, 16, Carpentry.Footing, 8);
        m.Clad(Cladding.Stone, Stone.Shaded(0.95f), 7.5f).Block(0, 0, 21, 15, 8, 16);
        m.Clad(Cladding.Tiles, Slate, 15).Block(0, 0, 22, 16, 16, 20, 0.62f);
        // The tiled roof narrows to 0.62 of 22 by 16, or 13.64 by 9.92, so the snow laps slightly
        // over its upper edge.
        m.Paint(Carpentry.Snow).Block(0, 0, 14, 10.2f, 20, 24, 0.1f);
        m.Paint(Dressing).Arch(0, 0, 8.04f, 5.4f, 6.4f).Clad(Cladding.Boards, Carpentry.Timber).Arch(0, 0, 8.08f, 4.4f, 5.8f);
        // These openings are measured from the upper stage, 21 by 15, and must stay above its foot
        // at 8; the gate belongs to the lower stage, whose face is at 8.
        m.OnWalls(21, 15, length => m.Mirrored(() =>
            m.Paint(Carpentry.Opening).Arch(length * 0.1f, 10.5f, 0.05f, 1.2f, 2.8f)
                .Arch(length * 0.27f, 10.5f, 0.05f, 1.2f, 2.8f)));
        m.Mirrored(() =>
        {
            // Only the two front corners get a turret. It starts narrow at 9.5 and widens to 2.2
            // at 12, so it hangs from the wall.
            using (m.At(10, 0, 7))
            {
                m.Clad(Cladding.Stone, Stone, 9).Lathe(8, (0.8f, 9.5f), (2.2f, 12), (2.2f, 18.5f));
                m.Clad(Cladding.Tiles, Slate, 18).Lathe(8, (2.7f, 18.5f), (0, 25));
            }
        });
    }

    private static void DrawTurret(MeshBuilder m, Detail detail)
    {
        m.Clad(Cladding.Stone, Stone.Shaded(0.9f)).Lathe(10, (4.3f, Carpentry.Footing), (3.7f, 3), (3.7f, 8));
        m.Clad(Cladding.Stone, Stone, 7).Lathe(10, (3.7f, 8), (4.2f, 8.6f), (4.2f, 10.4f));
        m.Clad(Cladding.Tiles, Slate, 10).Lathe(10, (4.8f, 10.3f), (3.3f, 12.2f));
        m.Paint(Carpentry.Snow).Lathe(10, (3.55f, 12.1f), (0, 17));
        // The middle of a flat side on a ten-sided shape is 0.951 of the radius out, so the faces
        // of 3.7 and 4.2 lie at 3.52 and 3.99, just behind the panels. Five steps of 72 degrees
        // hit every second side.
        m.Around(5, () => m.Paint(Carpentry.Opening).Panel(0, 5, 3.58f, 0.4f, 1.7f).Panel(0, 9.1f, 4.05f, 0.8f, 0.8f));
    }

    private static void DrawRampart(MeshBuilder m, Detail detail)
    {
        m.Clad(Cladding.Stone, Stone.Shaded(0.88f)).Block(0, 0, 2.2f, 10, Carpentry.Footing, 5.2f);
        m.Paint(Carpentry.Snow).Block(0, 0, 2.35f, 10, 5.2f, 5.4f);
        // Turned because battlements run along x, while the rampart is 10 long in z.
        using (m.At(0, 0, 0, yaw: 90))
            m.Clad(Cladding.Stone, Stone).Battlements(10, -0.85f, 5.4f).Battlements(10, 0.85f, 5.4f);
    }

    private static void DrawMemorial(MeshBuilder m, Detail detail)
    {
        m.Clad(Cladding.Stone, Stone).Block(0, 0, 3.6f, 3.6f, -0.5f, 0.7f);
        m.Paint(Carpentry.Snow).Block(0, 0, 3.7f, 3.7f, 0.7f, 0.85f, 0.95f);
        m.Clad(Cladding.Plaster, Dressing).Block(0, 0, 1.7f, 1.7f, 0.8f, 2.2f).Block(0, 0, 1.1f, 1.1f, 2.2f, 6, 0.6f);
        // The shaft narrows to 1.1 * 0.6 = 0.66, so a cap of 0.7 just covers its top.
        m.Paint(Carpentry.Snow).Block(0, 0, 0.7f, 0.7f, 6, 6.6f, 0.05f);
    }
}
