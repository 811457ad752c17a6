/*
 * Makes rocks whose shapes come from fixed seeds, so that a kind looks the same each time it is
 * drawn. Boulder and Pebbles pile up lumps, while Outcrop stacks rings of points and joins each to
 * the next. The factories only wrap drawing code in a Prop, and the meshes are made later.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>Boulders, stones and sandstone outcrops.</summary>
public static class Rocks
{
    /// <summary>
    /// Static fields are set in the order they are written, so these colours must stay above the
    /// props that use them.
    /// </summary>
    private static readonly Colour Granite = Colour.Hex(0x8B8983);
    private static readonly Colour Sandstone = Colour.Hex(0xB98F68);

    public static readonly Prop SnowyBoulder = Boulder("Snowy boulder", Granite.Shaded(0.8f), Carpentry.Snow);
    public static readonly Prop MossyBoulder = Boulder("Mossy boulder", Granite, Colour.Hex(0x7B8A4E));
    public static readonly Prop DesertBoulder = Boulder("Desert boulder", Sandstone, Sandstone.Shaded(1.12f));
    public static readonly Prop Stones = Pebbles("Stones", Granite);
    public static readonly Prop DesertStones = Pebbles("Desert stones", Colour.Hex(0xA98460));
    public static readonly Prop[] Outcrops = [Outcrop("Outcrop", 11, 7, 1), Outcrop("Low outcrop", 12, 4.5f, 2)];

    private static Prop Boulder(string name, Colour rock, Colour cap) => new(name, new(5, 2.6f, 5), (m, detail) =>
    {
        var dice = new Dice(4);
        m.Paint(rock).Lump(new(0.2f, 0.7f, 0), new(2.3f, 2, 2.1f), dice);
        m.Paint(cap).Lump(new(0.2f, 2, 0), new(1.7f, 0.75f, 1.6f), dice, 0.08f);
        // The small stones are rolled last, so leaving them out does not change the main rock or
        // its cap between details.
        for (int i = 0; i < (detail == Detail.Fine ? 4 : 0); i++)
        {
            m.Paint(rock.Shaded(dice.Between(0.85f, 1.05f)))
                .Lump(Compass.InWorld(Compass.Ahead(i * 110) * 1.8f, 0.2f), new(1.35f - i * 0.22f), dice);
        }
    }) { Body = Body.Round, Finish = Finish.Plain, Ranges = [110, 520] };

    private static Prop Pebbles(string name, Colour rock) => new(name, new(1.4f, 0.3f, 1.4f), (m, _) =>
        m.Paint(rock).Lump(new(0, 0.03f, 0), new(0.3f, 0.19f, 0.24f), new Dice(1))
            .Paint(rock.Shaded(1.12f)).Cone(new(0.6f, -0.02f, 0.3f), 0.17f, 0.13f, 4))
    { Body = Body.None, Finish = Finish.Plain, Ranges = [65], FollowsSlope = true, Overhang = 0.1f };

    /// <summary>A weathered mass of rock, its beds worn back by the wind, some more than others.</summary>
    private static Prop Outcrop(string name, float radius, float height, int seed) =>
        new(name, new(2 * radius, height, 2 * radius), (m, detail) =>
        {
            (float Height, float Width)[] beds = detail == Detail.Fine
                ? [(-2.4f, 1.2f), (-1.1f, 1.15f), (-0.5f, 1.03f), (0.1f, 1), (0.42f, 0.9f), (0.47f, 0.76f),
                    (0.8f, 0.72f), (1, 0.5f)]
                : [(-2.4f, 1.2f), (-0.7f, 1.1f), (0.42f, 0.88f), (1, 0.55f)];
            // Each ring has eight corners, 45 degrees apart, from the lowest bed to the top.
            var rings = beds.Select((bed, level) => Enumerable.Range(0, 8).Select(side =>
            {
                // The first hash depends only on the side, so a bulge runs up through the beds;
                // the second varies it from bed to bed. With both hashes at 0.5, a radius of 11
                // and a width of 1 give 11 * 0.89 = 9.79. Seeds 1 and 2 never meet level + 9.
                float reach = radius * bed.Width * (0.62f + 0.42f * Noise.Hash(side, seed) + 0.12f * Noise.Hash(side, level + 9));
                var point = Compass.Ahead(side * 45) * reach;
                // The beds tilt along x: a corner 8 out is raised by 0.96.
                return Compass.InWorld(point, bed.Height * height + point.X * 0.12f);
            }).ToArray()).ToList();

            // Starts at 1 because each band joins a ring to the one below: eight beds make seven
            // bands, each with its own colour.
            for (int level = 1; level < rings.Count; level++)
            {
                var colour = Sandstone.LerpTo(Colour.Hex(0xD9B386), Noise.Hash(level, seed));
                m.Clad(Cladding.Strata, colour, beds[level - 1].Height * height - 1)
                    .Loft([rings[level - 1], rings[level]]);
            }
        }) { Body = Body.Round, Ranges = [130, 1200], Overhang = 11 };
}
