/*
 * Defines the harbour props as shared static values. The houses and the warehouse are variations
 * on one HouseDesign, and the other props draw themselves into a MeshBuilder, where a colour or
 * cladding holds until the next is set. All boats are built from DeckPlan and Hull: one or more
 * hull bands are stacked from the bottom up, then a slightly smaller deck is laid just above the
 * last rim.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>Quays, cranes, ships and the lighthouse. What floats or stands in water has its origin on the waterline.</summary>
public static class Harbour
{
    private static readonly Colour White = Colour.Hex(0xEBE6D8);
    private static readonly Colour Red = Colour.Hex(0xB0402F);
    private static readonly Colour Deck = Colour.Hex(0xA08A66);

    /// <summary>
    /// The variations copy what they do not name, so the warehouse keeps this brick and the yellow
    /// house this roof. It has to stay above them, as static fields are set in order.
    /// </summary>
    private static readonly HouseDesign Merchant = new(9, 12, 3)
    {
        Cladding = Cladding.Brick, Walls = Colour.Hex(0xAC6449), Roof = Colour.Hex(0xA2573B), GableToStreet = true, Pitch = 1.2f,
    };

    public static readonly Prop MerchantHouse = Merchant.AsProp("Merchant house");

    public static readonly Prop YellowMerchantHouse = (Merchant with
    {
        Cladding = Cladding.Plaster, Walls = Colour.Hex(0xE0BC72), Shutters = Colour.Hex(0x4D6B66),
    }).AsProp("Yellow merchant house");

    public static readonly Prop Warehouse = (Merchant with
    {
        Width = 24, Storeys = 2, GableToStreet = false, IsBarn = true, Pitch = 0.55f, Roof = Colour.Hex(0x66706F),
        Walls = Colour.Hex(0x9A5E48), Shutters = Colour.Hex(0x46604F),
    }).AsProp("Warehouse");

    public static readonly Prop Lighthouse = new("Lighthouse", new(7, 28, 7), DrawLighthouse)
    {
        Body = Body.Round, Ranges = [1500],
    };
    public static readonly Prop Quay = new("Quay", new(2, 6, 20), DrawQuay) { Body = Body.Lattice, Overhang = 7, Ranges = [700] };
    public static readonly Prop Pier = new("Pier", new(4, 2, 32), DrawPier) { Body = Body.None, Ranges = [500] };
    public static readonly Prop Crane = new("Crane", new(6, 10, 6), DrawCrane) { Overhang = 14, Ranges = [900] };
    public static readonly Prop Freighter = new("Freighter", new(10, 6, 56), DrawFreighter) { Overhang = 12, Ranges = [1200] };
    public static readonly Prop FishingBoat = new("Fishing boat", new(4, 8, 13), DrawFishingBoat)
    {
        Body = Body.None, Ranges = [600],
    };

    public static readonly Prop RowingBoat = new("Rowing boat", new(1.7f, 0.8f, 4.6f), (m, _) =>
    {
        Hull(m.Paint(Colour.Hex(0x5C8496)), 1.7f, 4.6f, -0.1f, 0.65f);
        m.Paint(Carpentry.Timber).Patch(DeckPlan(1.4f, 4.1f), 0.66f);
        m.Paint(Deck).Block(0, -0.9f, 1.5f, 0.3f, 0.66f, 0.72f).Block(0, 0.4f, 1.5f, 0.3f, 0.66f, 0.72f);
    }) { Body = Body.None, FollowsSlope = true, Ranges = [220] };

    /// <summary>
    /// Lists one half from bow to stern, and Symmetric adds the other. For a beam of 10 and a
    /// length of 56 the bow is at z = 28, the full half-width of 5 holds from 8.4 to -18.48, and
    /// the stern narrows to 2.8 at -28.
    /// </summary>
    private static Vector2[] DeckPlan(float beam, float length) => Outline.Symmetric(
        (0, length / 2), (beam * 0.33f, length * 0.36f), (beam / 2, length * 0.15f), (beam / 2, -length * 0.33f),
        (beam * 0.28f, -length / 2));

    /// <summary>
    /// Only the lower ring is shrunk, so beam and length are those of the rim. The beam shrinks by
    /// the whole flare and the length by two fifths of it: 0.8 across gives 0.92 along. A flare of
    /// 1 makes the sides upright.
    /// </summary>
    private static void Hull(MeshBuilder m, float beam, float length, float bottom, float top, float flare = 0.8f) =>
        m.Loft([Shapes.Ring(DeckPlan(beam, length), bottom, flare, float.Lerp(1, flare, 0.4f)),
            Shapes.Ring(DeckPlan(beam, length), top)]);

    private static void DrawLighthouse(MeshBuilder m, Detail detail)
    {
        m.Clad(Cladding.Stone, Colour.Hex(0x9D968A)).Lathe(12, (3.9f, -1.4f), (3.6f, 2));
        // Set after the stone foot, so that the foot keeps its baked shading and everything from
        // the bands upwards goes without.
        m.Shading = BakedShading.None;
        for (int band = 0; band < 5; band++)
        {
            float foot = 2 + band * 4;
            // Each band ends at the radius where the next begins, 3.06 for the first, so the tower
            // tapers without steps.
            m.Paint(band % 2 == 0 ? White : Red).Lathe(12, (3.3f - band * 0.24f, foot), (3.06f - band * 0.24f, foot + 4));
            m.Paint(Carpentry.Opening).Arch(0, foot + 1.3f, 3.17f - band * 0.23f, 0.6f, 1.3f);
        }

        m.Paint(Carpentry.Iron).Lathe(12, (2.1f, 21.4f), (3.1f, 22.2f), (3.1f, 22.5f));
        // Each of the twelve rails spans 0.78 to either side, since 2.9 × tan 15° = 0.777. The
        // ring therefore closes at the corners; another radius or count needs another half-length.
        m.Around(12, () => m.Beam(new(0.78f, 22.5f, 2.9f), new(0.78f, 23.6f, 2.9f), 0.08f, 3)
            .Beam(new(-0.78f, 23.6f, 2.9f), new(0.78f, 23.6f, 2.9f), 0.08f, 3));
        m.Paint(Colour.Hex(0xFFE9A8)).Lathe(8, (1.6f, 22.5f), (1.6f, 25.4f));
        m.Paint(Red).Lathe(8, (2.1f, 25.4f), (1.2f, 26.8f), (0.15f, 27.4f), (0, 29));
    }

    private static void DrawQuay(MeshBuilder m, Detail detail)
    {
        // The block spans x from -7 to 5, with the water on the negative side. The coping below
        // reaches -7.15, a little over the edge.
        m.Clad(Cladding.Stone, Colour.Hex(0x969084), -6).Block(-1, 0, 12, 20, -5, 2.36f);
        m.Paint(Colour.Hex(0xB8B1A0)).Block(-6.6f, 0, 1.1f, 20, 2.2f, 2.7f);
        // Fenders and bollards at -5 and 5 keep a spacing of 10 from one section of 20 to the
        // next.
        foreach (float z in new[] { -5f, 5 })
        {
            m.Paint(Carpentry.Timber).Beam(new(-7.2f, -1, z), new(-7.2f, 2.6f, z), 0.4f);
            using (m.At(-5.4f, 2.36f, z))
                m.Paint(Carpentry.Iron).Lathe(6, (0.25f, 0), (0.2f, 0.55f), (0.34f, 0.65f), (0.25f, 0.8f));
        }
    }

    private static void DrawPier(MeshBuilder m, Detail detail)
    {
        // Planks of 1.93 at a spacing of 2 leave narrow gaps. The tint comes from the plank's
        // number, so it is the same each time the pier is drawn.
        for (int plank = 0; plank < 16; plank++)
            m.Paint(Deck.Shaded(0.75f + 0.25f * Noise.Hash(plank, 1))).Block(0, plank * 2 - 15, 4, 1.93f, 1.3f, 1.5f);
        m.Paint(Carpentry.Timber)
            .Row(7, new(0, 0, 5), () => m.Mirrored(() => m.Cylinder(new(2, -3, -15), new(2, 2.2f, -15), 0.22f, 5)));
    }

    private static void DrawCrane(MeshBuilder m, Detail detail)
    {
        var steel = Colour.Hex(0x5F7278);
        m.Paint(steel).Around(4, () => m.Beam(new(2.8f, 0, 2.8f), new(1.6f, 7, 1.6f), 0.45f)
            .Beam(new(2.7f, 0.6f, 2.7f), new(-1.8f, 6, 1.8f), 0.2f).Beam(new(-2.7f, 0.6f, 2.7f), new(1.8f, 6, 1.8f), 0.2f));
        m.Block(0, 0, 4.2f, 4.2f, 6.8f, 7.5f);
        m.Clad(Cladding.Boards, Colour.Hex(0xB98A3A), 6).Block(0, -0.7f, 3.6f, 5.2f, 7.5f, 10.4f);
        m.Paint(Carpentry.Iron).Block(0, -0.7f, 4, 5.6f, 10.4f, 10.8f, 0.8f).Paint(Carpentry.Opening)
            .Panel(0, 8.8f, 1.94f, 2.8f, 1.1f);
        var tip = new Vector3(0, 22, 14);
        // Both booms end at the tip, which lies on the mirror plane, so the jib narrows to a
        // point. Each lace runs from one boom to the other, one eighth further up; the heel with X
        // = -1.2 is the mirrored heel and has to follow any change to the first.
        m.Mirrored(() =>
        {
            var heel = new Vector3(1.2f, 8, 2);
            m.Paint(steel).Beam(heel, tip, 0.3f).Beam(new(1.2f, 10.6f, -2.5f), new(0, 15, -1), 0.22f);
            for (int bay = 0; bay < 7; bay++)
                m.Beam(Vector3.Lerp(heel, tip, bay / 8f), Vector3.Lerp(heel with { X = -1.2f }, tip, (bay + 1) / 8f), 0.13f, 3);
        });
        m.Paint(Carpentry.Iron).Beam(new(0, 15, -1), tip, 0.09f, 3).Beam(tip, tip with { Y = 12 }, 0.09f, 3);
        // The load's top at 12 is where the hanging cable ends.
        m.Clad(Cladding.Boards, Deck, 8).Block(0, 14, 2, 2, 10.2f, 12);
    }

    private static void DrawFreighter(MeshBuilder m, Detail detail)
    {
        Hull(m.Paint(Colour.Hex(0x8A3B2C)), 9.2f, 53.5f, -1, 1, 0.9f);
        // With a flare of 0.92 the foot of this band is 10 × 0.92 = 9.2 wide, which matches the
        // rim of the red band below it.
        Hull(m.Paint(Colour.Hex(0x363D45)), 10, 56, 1, 5.2f, 0.92f);
        Hull(m.Paint(White), 10.1f, 56.2f, 5.2f, 5.6f, 1);
        m.Paint(Deck).Patch(DeckPlan(9.4f, 55), 5.62f);
        m.Paint(Colour.Hex(0x5B6650)).Block(0, 12, 5.5f, 10, 5.6f, 6.6f, 0.9f).Block(0, -18, 5.5f, 8, 5.6f, 6.6f, 0.9f);
        using (m.At(0, 0, -4))
        {
            m.Paint(White).Block(0, 0, 8, 13, 5.6f, 8.4f).Block(0, 3.5f, 6.4f, 5, 8.4f, 11);
            m.Paint(Carpentry.Opening).Panel(0, 9.6f, 6.04f, 5.4f, 0.8f);
            // The count is cut to a whole number so that the portholes stay on the wall. A wall of
            // 8 gets 5, from -3 to 3.4, and one of 13 gets 8, from -5.5 to 5.7.
            m.OnWalls(8, 13, length =>
                m.Row((int)(length / 1.6f), new(1.6f, 0, 0), () => m.Panel(1 - length / 2, 7, 0.04f, 0.6f, 0.6f)));
            m.Paint(Colour.Hex(0xC89A45)).Cylinder(new(0, 8.4f, -2), new(0, 14, -2.6f), 1.4f, 10);
            // Carries on along the funnel's slant, and is 0.03 thicker so that its sides don't
            // sink into the funnel.
            m.Paint(Carpentry.Opening).Cylinder(new(0, 14, -2.6f), new(0, 15.2f, -2.73f), 1.43f, 10);
        }

        // The booms slope aft over the two hatches. The stays drawn after the loop repeat the mast
        // positions 19 and -13 and the height 19, so they have to be moved along with the masts.
        foreach (float z in new[] { 19f, -13 })
        {
            m.Paint(Colour.Hex(0xB79455)).Beam(new(0, 5.6f, z), new(0, 19, z), 0.4f, 5, 0.5f)
                .Beam(new(0, 7, z), new(0, 13, z - 9), 0.25f).Beam(new(-2, 16, z), new(2, 16, z), 0.16f);
        }

        m.Paint(Carpentry.Iron).Beam(new(0, 5.6f, 28), new(0, 19, 19), 0.07f, 3).Beam(new(0, 19, 19), new(0, 19, -13), 0.07f, 3);
    }

    private static void DrawFishingBoat(MeshBuilder m, Detail detail)
    {
        Hull(m.Paint(Colour.Hex(0x3F6E7C)), 4, 13, -0.5f, 1.2f, 0.7f);
        Hull(m.Paint(White), 4.1f, 13.2f, 1.2f, 1.5f, 1);
        m.Paint(Deck).Patch(DeckPlan(3.6f, 12.4f), 1.52f);
        m.Paint(White).Block(0, -2.8f, 2.2f, 2.8f, 1.5f, 3.6f).Paint(Red).Block(0, -2.8f, 2.6f, 3.2f, 3.6f, 3.8f, 0.9f);
        // The frame is moved to the wheelhouse's middle because OnWalls works around the origin.
        // Taking 0.6 off the length leaves a post of 0.3 at each corner.
        using (m.At(0, 0, -2.8f))
            m.Paint(Carpentry.Opening).OnWalls(2.2f, 2.8f, length => m.Panel(0, 2.7f, 0.03f, length - 0.6f, 0.6f));
        m.Paint(Carpentry.Timber).Beam(new(0, 1.5f, 3), new(0, 9, 3), 0.18f);
        // The sail's upright edge stands at 2.8, just behind the mast at 3, and its foot ends at
        // -1.1, short of the wheelhouse roof.
        m.Paint(Colour.Hex(0xB5764A)).Extrude(Outline.Of((2.8f, 2.8f), (2.8f, 8.4f), (-1.1f, 3.1f)), -0.03f, 0.03f);
    }
}
