using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>Boulders, stones and sandstone stacks.</summary>
public static class Rocks
{
    private static readonly Colour Granite = Colour.Hex(0x8B8983);
    private static readonly Colour Sandstone = Colour.Hex(0xC08F62);

    public static readonly Prop SnowyBoulder = Boulder("Snowy boulder", Granite.Shaded(0.8f), Carpentry.Snow);
    public static readonly Prop MossyBoulder = Boulder("Mossy boulder", Granite, Colour.Hex(0x7B8A4E));
    public static readonly Prop DesertBoulder = Boulder("Desert boulder", Sandstone, Sandstone.Shaded(1.12f));
    public static readonly Prop Stones = Pebbles("Stones", Granite);
    public static readonly Prop DesertStones = Pebbles("Desert stones", Colour.Hex(0xA98460));
    public static readonly Prop[] Stacks = [Stack("Rock stack", 5.5f, 11, 1), Stack("Broad rock stack", 8, 8, 2)];

    private static Prop Boulder(string name, Colour rock, Colour cap) => new(name, new(5, 2.6f, 5), (m, detail) =>
    {
        m.Paint(rock).Blob(new(0, 0.6f, 0), new(2.6f, 2.1f, 2.3f), 0.2f, 4, detail == Detail.Fine ? 7 : 5);
        m.Paint(cap).Blob(new(0, 2.05f, 0), new(1.85f, 0.8f, 1.7f), 0.14f, 4, detail == Detail.Fine ? 7 : 4);
        if (detail == Detail.Fine)
            m.Paint(rock.Shaded(0.9f)).Blob(new(1.9f, 0.2f, 1.2f), new(1.1f), 0.25f, 2, 5).Blob(new(-2, 0, -1.3f), new(0.8f), 0.25f, 3, 5);
    }) { Body = Body.Round, Finish = Finish.Plain, Ranges = [110, 520] };

    private static Prop Pebbles(string name, Colour rock) => new(name, new(1.4f, 0.3f, 1.4f), (m, _) =>
        m.Paint(rock).Blob(Vector3.Zero, new(0.34f, 0.24f, 0.27f), 0.25f, 1, 5)
            .Paint(rock.Shaded(1.12f)).Blob(new(0.6f, 0, 0.3f), new(0.18f, 0.14f, 0.16f), 0.25f, 2, 4))
    { Body = Body.None, Finish = Finish.Plain, Ranges = [65], FollowsSlope = true, Overhang = 0.1f };

    /// <summary>Beds of rock that the wind has worn back, some more than others.</summary>
    private static Prop Stack(string name, float radius, float height, int seed) => new(name, new(2 * radius, height, 2 * radius), (m, detail) =>
    {
        var dice = new Dice(seed);
        Vector2[] plan = [.. Outline.Circle(radius, detail == Detail.Fine ? 8 : 6).Select(point => point * dice.Between(0.75f, 1.1f))];
        int beds = detail == Detail.Fine ? 4 : 2;
        for (int bed = 0; bed < beds; bed++)
        {
            float bottom = bed == 0 ? -6 : height * bed / beds;
            float width = 1 - 0.4f * bed / beds;
            using (m.At(dice.Spread(0.4f), 0, dice.Spread(0.4f), yaw: dice.Spread(14)))
            {
                m.Clad(Cladding.Strata, Sandstone.LerpTo(Colour.Hex(0xDDB584), dice.Next()), bottom - 0.3f)
                    .Prism([.. plan.Select(point => point * width)], bottom, height * (bed + 1) / beds, 0.88f);
            }
        }
    }) { Body = Body.Round, Ranges = [150, 1200], Overhang = 4 };
}
