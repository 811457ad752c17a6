/*
 * Defines the farm props as shared static values. The houses, barn and shed are variations on one
 * HouseDesign, while the rest pair a size with a method that draws into a MeshBuilder. A colour or
 * cladding set on the builder holds for the shapes after it until another is set, so the order of
 * calls matters. The windmill's sails are the exception: they are a scene object of their own,
 * attached to the tower so that they can turn.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>The timber farms of the coast, and what stands in their fields.</summary>
public static class Farmstead
{
    /// <summary>
    /// Static fields are set from top to bottom, so these colours and Basic have to stay above the
    /// props that read them.
    /// </summary>
    private static readonly Colour Tile = Colour.Hex(0xB0603F);
    private static readonly Colour Thatch = Colour.Hex(0x8F7D55);
    private static readonly Colour Hay = Colour.Hex(0xC7A659);
    private static readonly Colour Weathered = Colour.Hex(0x8D8270);

    /// <summary>
    /// Whatever a variation does not name is carried over from here. RedBarn, for one, keeps these
    /// red boards and this trim, so a change here reaches it too.
    /// </summary>
    private static readonly HouseDesign Basic = new(10, 7, 1)
    {
        Cladding = Cladding.Boards, Walls = Colour.Hex(0x9E4232), Roof = Colour.Hex(0x6C6A66), Trim = Colour.Hex(0xEAE4D4),
        Pitch = 0.95f,
    };

    public static readonly Prop RedCottage = Basic.AsProp("Red cottage");

    public static readonly Prop OchreHouse =
        (Basic with { Storeys = 2, Depth = 8, Walls = Colour.Hex(0xD4A955), Roof = Tile, Pitch = 0.8f }).AsProp("Ochre house");

    public static readonly Prop WhiteCottage = (Basic with
    {
        Cladding = Cladding.Plaster, Walls = Colour.Hex(0xE8E1D0), Roof = Tile, Shutters = Colour.Hex(0x4A7089),
    }).AsProp("White cottage");

    public static readonly Prop Manor = (Basic with
    {
        Width = 21, Depth = 10, Storeys = 2, Cladding = Cladding.Plaster, Walls = Colour.Hex(0xE7D5A8), Roof = Tile,
        Shutters = Colour.Hex(0x50704F), HasDormers = true, Pitch = 0.8f,
    }).AsProp("Manor");

    public static readonly Prop RedBarn =
        (Basic with { Width = 18, Depth = 11, IsBarn = true, Roof = Thatch, Pitch = 1.05f }).AsProp("Red barn");

    public static readonly Prop Shed = (Basic with
    {
        Width = 6, Depth = 6, IsBarn = true, Walls = Weathered, Trim = Carpentry.Timber, Roof = Thatch, Pitch = 0.6f,
    }).AsProp("Shed");

    public static readonly Prop Haystack = Stack("Haystack", Hay.Shaded(1.1f));
    public static readonly Prop SnowyHaystack = Stack("Snowy haystack", Carpentry.Snow);
    public static readonly Prop LogPile = new("Log pile", new(7, 2.2f, 4), DrawLogs) { Ranges = [260] };
    public static readonly Prop Cart = new("Cart", new(2, 1.6f, 4.5f), DrawCart) { Body = Body.None, Ranges = [170] };
    public static readonly Prop Fence = new("Fence", new(0.2f, 1.2f, 6), DrawFence)
    {
        Body = Body.None, FollowsSlope = true, Ranges = [190],
    };
    public static readonly Prop CastleRuin = new("Castle ruin", new(24, 8, 14), DrawCastle) { Overhang = 12, Ranges = [1200] };

    /// <summary>
    /// Two ranges go with a drawing method that tells two levels of detail apart; DrawHedge is the
    /// only one here that looks at its detail.
    /// </summary>
    public static readonly Prop Hedge = new("Hedge", new(2, 2.1f, 6), DrawHedge)
    {
        Body = Body.None, Finish = Finish.Crown, FollowsSlope = true, Ranges = [70, 520],
    };

    public static readonly Prop Windmill = new("Windmill", new(9, 14, 9), DrawMill)
    {
        Body = Body.Round, Overhang = 4, Ranges = [1200], Attachment = Sails,
    };

    /// <summary>
    /// The base starts 0.6 below the ground to hide gaps on uneven land. The top starts at 1.8,
    /// under the wall's end at 1.9, and is wider, so it overhangs without a slit. The pole ends at
    /// 5.1, which is the height of 3.6 plus the overhang of 1.5.
    /// </summary>
    private static Prop Stack(string name, Colour top) => new(name, new(4.4f, 3.6f, 4.4f), (m, _) =>
    {
        m.Clad(Cladding.Boards, Hay.Shaded(0.9f)).Lathe(9, (2, -0.6f), (2.25f, 1), (2.1f, 1.9f));
        m.Paint(top).Lathe(9, (2.35f, 1.8f), (1.7f, 3), (0.7f, 3.9f), (0, 4.2f));
        m.Paint(Carpentry.Timber).Beam(new(0, 4, 0), new(0.1f, 5.1f, 0), 0.1f);
    }) { Body = Body.Round, Ranges = [600], Overhang = 1.5f };

    private static void DrawLogs(MeshBuilder m, Detail detail)
    {
        var dice = new Dice(2);
        for (int layer = 0; layer < 3; layer++)
        {
            // The layers hold 5, 4 and 3 logs. Halving (4 - layer) centres each layer, so the
            // first runs from -1.56 to 1.56 and the next from -1.17 to 1.17, each log lying over
            // the hollow between two below.
            for (int log = 0; log < 5 - layer; log++)
            {
                var middle = new Vector3(dice.Spread(0.3f), 0.3f + layer * 0.66f, (log - (4 - layer) / 2f) * 0.78f);
                var half = new Vector3(3.2f, 0, 0);
                m.Paint(Carpentry.Timber.Shaded(dice.Between(0.8f, 1.2f))).Beam(middle - half, middle + half, 0.58f, 6);
                m.Paint(Colour.Hex(0xC9A873)).Cylinder(middle - half, middle + half, 0.36f, 6);
            }
        }
    }

    private static void DrawCart(MeshBuilder m, Detail detail)
    {
        m.Clad(Cladding.Boards, Weathered).Block(0, -0.4f, 1.3f, 2.8f, 0.75f, 1.4f, 1.2f);
        m.Paint(Hay).Blob(new(0, 1.4f, -0.4f), new(0.8f, 0.55f, 1.5f), 0.12f, 3);
        // The wheel's radius of 0.66 is a little more than its centre's height of 0.62, so it
        // bites into the ground. The shafts drop to 0.05 at their front ends, as on a cart left
        // standing without a horse.
        m.Mirrored(() => m.Paint(Carpentry.Timber).Cylinder(new(0.82f, 0.62f, -0.5f), new(0.92f, 0.62f, -0.5f), 0.66f, 10)
            .Beam(new(0.5f, 0.8f, 0.9f), new(0.4f, 0.05f, 3), 0.09f));
    }

    private static void DrawFence(MeshBuilder m, Detail detail)
    {
        // There is no post at the far end, because the next length of fence brings its own at
        // -2.9.
        m.Paint(Weathered).Beam(new(0, -0.3f, -2.9f), new(0.04f, 1.3f, -2.9f), 0.15f)
            .Beam(new(0, -0.3f, 0), new(-0.05f, 1.25f, 0.05f), 0.15f);
        m.Paint(Weathered.Shaded(1.15f)).Beam(new(0.08f, 1.05f, -3), new(0.08f, 1, 3), 0.1f, 3)
            .Beam(new(0.08f, 0.5f, -3), new(0.08f, 0.58f, 3), 0.1f, 3);
    }

    private static void DrawHedge(MeshBuilder m, Detail detail)
    {
        var dice = new Dice(8);
        int clumps = detail == Detail.Fine ? 7 : 3;
        m.Shading = Trees.LeafShading;
        for (int i = 0; i < clumps; i++)
        {
            var centre = new Vector3(dice.Spread(0.3f), dice.Between(0.5f, 1), (i + 0.5f) * 6 / clumps - 3);
            // Fewer clumps are made longer to close the row: 7 clumps reach 1.09 either way at a
            // spacing of 0.86, and 3 clumps reach 1.73 at a spacing of 2. The end clumps run past
            // the 6 of the section and so into its neighbour.
            var radii = new Vector3(1.1f, dice.Between(1, 1.3f), 0.6f + 3.4f / clumps);
            m.Paint(Colour.Hex(0x587A38).Shaded(dice.Between(0.9f, 1.2f))).Lump(centre, radii, dice);
            m.Leaves(centre, radii, dice, detail == Detail.Fine ? 7 : 0, 0.26f);
        }
    }

    private static void DrawMill(MeshBuilder m, Detail detail)
    {
        m.Clad(Cladding.Stone, Colour.Hex(0xB3A893)).Lathe(8, (4.7f, -1.4f), (4.2f, 4));
        m.Paint(Carpentry.Timber).Lathe(8, (4.2f, 3.6f), (5.2f, 4.1f), (5.2f, 4.3f));
        m.Clad(Cladding.Tiles, Colour.Hex(0x8A7A66), 4).Lathe(8, (4, 4.3f), (3, 8), (2.5f, 13));
        m.Clad(Cladding.Boards, Colour.Hex(0x9E4232), 12).Lathe(8, (2.9f, 13), (2.7f, 14.4f), (1.6f, 15.7f), (0, 16.3f));
        // A flat of an eight-sided wall lies nearer the axis than its corners: at radius 3 it is 3
        // × cos 22.5° = 2.77 out. The window at 2.8 therefore sits just clear of the wall.
        m.Paint(Carpentry.Opening).Arch(0, 0, 4.25f, 1.5f, 2.6f).Panel(0, 8.2f, 2.8f, 0.8f, 1.1f);
    }

    /// <summary>
    /// Modelled around the hub, so that the Spinner turns the sails about their own shaft. With the
    /// hub at 14 and arms of 9.4, the lowest tip passes at 4.6, just over the gallery's top at 4.3.
    /// </summary>
    private static SceneObject Sails()
    {
        var m = new MeshBuilder();
        m.Paint(Carpentry.Timber).Cylinder(new(0, 0, -2), new(0, 0, 0.4f), 0.4f);
        for (int sail = 0; sail < 4; sail++)
        {
            using (m.At(0, 0, 0, roll: sail * 90))
            {
                m.Paint(Carpentry.Timber).Beam(Vector3.Zero, new(0, 9.4f, 0), 0.26f);
                m.Row(6, new(0, 1.4f, 0), () => m.Beam(new(-0.3f, 2.1f, 0.05f), new(2.1f, 2.1f, 0.05f), 0.1f, 3));
                m.Paint(Colour.Hex(0xE4DCC6)).Block(1.05f, -0.06f, 1.8f, 0.05f, 2.1f, 9.1f);
            }
        }

        var sails = new MeshRenderer(m.Build("Sails"), SceneryMaterials.For(Finish.Plain));
        return new("Sails", sails, new Spinner { DegreesPerSecond = new(0, 0, 22) }) { LocalPosition = new(0, 14, 4.6f) };
    }

    private static void DrawCastle(MeshBuilder m, Detail detail)
    {
        var stone = Colour.Hex(0xB0A28A);
        int wall = 0;
        // The walls' centre lines are inset by half their thickness: 24 - 1.4 = 22.6 and 14 - 1.4
        // = 12.6, which keeps the outer faces on the prop's size. The extra 1.3 of length makes
        // the walls overlap at the corners, and the counter hands each wall a different number.
        m.OnWalls(22.6f, 12.6f, length =>
        {
            m.Clad(Cladding.Stone, stone).BrokenWall(length + 1.3f, 1.4f, 8.4f, ++wall);
            m.Paint(Carpentry.Opening).Arch(1, 0, 0.74f, 2.4f, 3);
        });
        using (m.At(-8, 0, 2.5f))
        {
            m.Clad(Cladding.Stone, stone).Lathe(10, (4.8f, -1.4f), (4.5f, 8));
            m.Clad(Cladding.Brick, Colour.Hex(0xA9674C), 7.5f).Lathe(10, (4.5f, 8), (4.4f, 15), (4.9f, 15.6f), (4.9f, 17));
            m.Around(10, () => m.Clad(Cladding.Brick, Colour.Hex(0xA9674C), 12).Block(0, 4.35f, 1.6f, 0.6f, 17, 18.1f));
            // Five turns on a ten-sided tower put a window on every second side.
            m.Around(5, () => m.Paint(Carpentry.Opening).Arch(0, 11, 4.32f, 0.9f, 2.2f));
        }

        m.Paint(Colour.Hex(0x5A7639)).Blob(new(3, 2, 0), new(6, 4.5f, 4.5f), 0.2f, 2);
    }
}
