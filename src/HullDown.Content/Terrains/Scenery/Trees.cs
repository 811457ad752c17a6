/*
 * Grows each kind of tree from a few measures and a seed, so that its shape can be repeated. Fir
 * stacks tiers through Skirt, Broadleaf gathers lumps and leaves about a trunk, Palm sets fronds
 * on a curved stem, and Bough branches by calling itself. Each is called once for each range of
 * its Prop, and the coarser details use fewer pieces or leave some out. The order of dice rolls is
 * part of the shape, so an added roll changes what follows it.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>Firs, pines, broadleaves and palms, each in three grades of detail.</summary>
public static class Trees
{
    public static readonly BakedShading LeafShading = new(0.72f, 0.66f, 1);

    /// <summary>
    /// Fir reads this while the static fields below are being set, so it must stay above them.
    /// Three ranges make three levels of detail.
    /// </summary>
    private static readonly float[] Ranges = [70, 210, 1300];
    private static readonly Colour Bark = Colour.Hex(0x57432F);

    public static readonly Prop[] SnowyFirs =
    [
        Fir("Snowy fir", 15, 3.7f, Colour.Hex(0x2F4F40), snow: 0.72f),
        Fir("Slim snowy fir", 18, 3.3f, Colour.Hex(0x2B4842), snow: 0.55f),
        Fir("Dusted fir", 12.5f, 3.5f, Colour.Hex(0x3C5A3E), snow: 0.42f),
    ];

    public static readonly Prop YoungFir = Fir("Young fir", 4.2f, 1.7f, Colour.Hex(0x3B5D45), snow: 0.7f);
    public static readonly Prop Spruce = Fir("Spruce", 15, 3.6f, Colour.Hex(0x3B5F3A), snow: 0);
    public static readonly Prop Oak = Broadleaf("Oak", 11.5f, 5.4f, 0.26f, Colour.Hex(0x628439), Bark);
    public static readonly Prop Birch = Broadleaf("Birch", 13, 3.2f, 0.3f, Colour.Hex(0x839D49), Colour.Hex(0xE4E0D2));
    public static readonly Prop GoldenBirch =
        Broadleaf("Golden birch", 11.5f, 3, 0.3f, Colour.Hex(0xAFA74A), Colour.Hex(0xE4E0D2));
    public static readonly Prop Pine = Broadleaf("Pine", 17, 3.9f, 0.62f, Colour.Hex(0x466B42), Colour.Hex(0x96613F));
    public static readonly Prop Poplar = Broadleaf("Poplar", 16, 2.1f, 0.14f, Colour.Hex(0x6C8F3E), Bark);
    public static readonly Prop Acacia = Broadleaf("Acacia", 6, 4.2f, 0.68f, Colour.Hex(0x7F8A4A), Bark);
    public static readonly Prop[] Palms = [Palm("Palm", 10, 1.6f), Palm("Leaning palm", 8, 3), Palm("Short palm", 5.5f, 0.5f)];

    public static readonly Prop BareOak = new("Bare oak", new(8, 11, 8), (m, detail) =>
    {
        m.Shading = BakedShading.None;
        // Integer division makes the second level, numbered 1, keep 3 forks, and the third,
        // numbered 2, drop to 2. The whole tree has 57, 28 and 9 beams in turn.
        Bough(m.Paint(Colour.Hex(0x54473E)), new Dice(12), 4.2f, 0.6f, detail == Detail.Fine ? 4 : 3 - (int)detail / 2);
    }) { Body = Body.Trunk, Finish = Finish.Crown, Ranges = [80, 220, 600] };

    private static Prop Fir(string name, float height, float radius, Colour needles, float snow) =>
        new(name, new(2 * radius, height, 2 * radius), (m, detail) =>
        {
            var dice = new Dice((int)(height * 10));
            int tiers = detail switch { Detail.Fine => height > 6 ? 7 : 4, Detail.Plain => height > 6 ? 5 : 2, _ => 2 };
            if (detail != Detail.Speck)
            {
                m.Paint(Bark)
                    .Beam(new(0, -0.8f, 0), new(0, height * 0.4f, 0), height * 0.036f, detail == Detail.Fine ? 5 : 3, 0.6f);
            }

            for (int tier = 0; tier < tiers; tier++)
            {
                float share = tier / (float)tiers;
                // From afar there is no trunk, so the lowest hem comes down to 0.04 of the height.
                // The two tiers then start at 0.04 and 0.44.
                float hem = height * (detail == Detail.Speck ? 0.04f + 0.8f * share : 0.11f + 0.84f * share);
                // A tier's peak is 1.6 steps above its hem, while hems are at most 0.84 of a step
                // apart, so tiers overlap and leave no gap. The last one ends exactly at the
                // tree's height.
                float peak = tier == tiers - 1 ? height : Math.Min(height, hem + height * 1.6f / tiers);
                var green = needles.Shaded(0.85f + 0.35f * share);
                using (m.At(0, 0, 0, yaw: dice.Between(0, 360)))
                    Skirt(m, dice, detail, radius * (1 - 0.9f * share), hem, peak, green, snow);
            }
        }) { Body = Body.Trunk, Finish = Finish.Fronds, IsSolidFromAfar = true, Ranges = height > 6 ? Ranges : [55, 210] };

    /// <summary>One tier of drooping boughs. Its snow is a second, smaller tier, and from afar only paint.</summary>
    private static void Skirt(MeshBuilder m, Dice dice, Detail detail, float radius, float hem, float peak,
        Colour green, float snow)
    {
        int points = detail switch { Detail.Fine => 12, Detail.Plain => 6, _ => 5 };
        var top = new Vector3(0, peak, 0);
        var rim = new Vector3[points];
        for (int i = 0; i < points; i++)
        {
            // Close up, every second point is drawn in and raised, which turns twelve points into
            // six separate boughs.
            bool notch = detail == Detail.Fine && i % 2 == 1;
            float reach = radius * (notch ? 0.66f : 1) * dice.Between(0.88f, 1.12f);
            rim[i] = Compass.InWorld(Compass.Ahead(360f * i / points) * reach,
                hem + radius * (notch ? 0.12f : dice.Spread(0.07f)));
        }

        bool isCapped = snow > 0 && detail != Detail.Speck;
        // Where no cap is drawn, the snow is mixed into the green, mostly at the top: 0.42 gives
        // 0.63 there and 0.063 at the rim.
        var crest = isCapped || snow == 0 ? green.Shaded(0.7f) : green.LerpTo(Carpentry.Snow, snow * 1.5f);
        var fringe = isCapped ? green.Shaded(1.15f) : green.Shaded(1.15f).LerpTo(Carpentry.Snow, snow * 0.15f);
        var lift = new Vector3(0, 0.12f, 0);
        for (int i = 0; i < points; i++)
        {
            var (left, right) = (rim[i], rim[(i + 1) % points]);
            m.Face((top, crest, default), (left, fringe, default), (right, fringe, default));
            if (!isCapped)
                continue;

            // Neighbouring triangles both work out the corner they share. Cap takes its variation
            // from a hash of the index and hem rather than from the dice, so both get the same
            // point and the snow has no cracks.
            m.Face((top + lift, Carpentry.Snow.Shaded(0.85f), default), Cap(i), Cap((i + 1) % points));
        }

        (Vector3, Colour, Vector2) Cap(int i) =>
            (Vector3.Lerp(top, rim[i], 0.3f + 0.5f * snow + 0.3f * Noise.Hash(i, (int)(hem * 9))) + lift,
            Carpentry.Snow, default);
    }

    /// <summary>A trunk, bare for a share of the height, under a crown of leaf masses.</summary>
    private static Prop Broadleaf(string name, float height, float radius, float bare, Colour leaves, Colour bark) =>
        new(name, new(2 * radius, height, 2 * radius), (m, detail) =>
        {
            var dice = new Dice((int)(height * radius * 10));
            // The crown fills what the bare trunk leaves: an oak of 11.5 with 0.26 bare has a half
            // height of 4.255 about 7.245, so its underside is at 2.99.
            var crown = new Vector3(radius, height * (1 - bare) / 2, radius);
            var middle = new Vector3(0, height - crown.Y, 0);
            m.Paint(bark).Beam(new(0, -0.8f, 0), middle, 0.2f + radius * 0.09f, detail == Detail.Fine ? 6 : 3, 0.5f);
            m.Shading = LeafShading;
            if (detail == Detail.Speck)
            {
                m.Paint(leaves.Shaded(1.08f)).Lump(middle, crown, dice, 0.22f);
                return;
            }

            int clumps = detail == Detail.Fine ? 15 : 5;
            // A core of 0.68 fills the inside, so that gaps between the clumps don't show through.
            m.Paint(leaves.Shaded(0.9f)).Lump(middle, crown * 0.68f, dice);
            for (int i = 0; i < clumps; i++)
            {
                float rise = float.Lerp(-0.6f, 0.75f, i / (clumps - 1f));
                // Steps of 137.5 degrees keep clumps from lining up above each other. The root
                // draws them in towards the top, and stays real because rise is at most 0.75: 1 -
                // 0.5625 * 1.6 = 0.1.
                var outward = Compass.Ahead(i * 137.5f) * (detail == Detail.Fine ? 0.74f : 0.55f)
                    * MathF.Sqrt(1 - rise * rise * 1.6f);
                var centre = middle + Compass.InWorld(outward, rise) * crown;
                float size = dice.Between(0.32f, 0.44f) * (detail == Detail.Fine ? 1 : 1.4f);
                var radii = new Vector3(radius, (radius + crown.Y) * 0.45f, radius) * size;
                m.Paint(leaves.Shaded(1.08f + 0.16f * rise + dice.Spread(0.07f))).Lump(centre, radii, dice);
                m.Leaves(centre, radii, dice, detail == Detail.Fine ? 7 : 0, 0.42f);
                // The first four clumps are the lowest, so these are the ones joined to the trunk,
                // from points below the crown.
                if (detail == Detail.Fine && i < 4)
                    m.Paint(bark).Beam(new(0, height * bare * (0.65f + 0.1f * i), 0), centre, 0.2f, 3, 0.5f);
            }
        }) { Body = Body.Trunk, Finish = Finish.Crown, Ranges = [60, 160, 1300] };

    private static void Bough(MeshBuilder m, Dice dice, float length, float thickness, int forks)
    {
        // The beam starts a little behind its origin, so that it is rooted in the bough it grows
        // from.
        m.Beam(new(0, -length * 0.12f, 0), new(0, length, 0), thickness, forks > 2 ? 5 : 3, forks == 0 ? 0.2f : 0.65f);
        // Forks of 4, 3, 2 and 1 give 2, 3, 2 and 3 twigs; zero ends the recursion.
        int twigs = forks == 0 ? 0 : forks % 2 + 2;
        for (int i = 0; i < twigs; i++)
        {
            using (m.At(0, length * dice.Between(0.8f, 1), 0, pitch: dice.Between(22, 48),
                yaw: 360f * i / twigs + dice.Between(30, 100)))
                Bough(m, dice, length * dice.Between(0.66f, 0.82f), thickness * 0.58f, forks - 1);
        }
    }

    private static Prop Palm(string name, float height, float lean) => new(name, new(7, height + 1, 7), (m, detail) =>
    {
        var dice = new Dice((int)height);
        int joints = detail == Detail.Fine ? 7 : 2;
        for (int i = 0; i < joints; i++)
        {
            m.Paint(Colour.Hex(0x8A6C48))
                .Beam(Trunk(i / (float)joints), Trunk((i + 1f) / joints), 0.36f - 0.1f * i / joints, 5, 1.2f);
        }

        int fronds = detail == Detail.Fine ? 16 : 9;
        for (int i = 0; i < fronds; i++)
        {
            using (m.At(Trunk(1), pitch: -48 + 75f * i / fronds, yaw: i * 137.5f))
            {
                var green = Colour.Hex(0x6E8F3C).LerpTo(Colour.Hex(0x5B6B33), i / (float)fronds);
                Undergrowth.Frond(m, dice.Between(3.6f, 4.6f), green, joints: detail == Detail.Fine ? 4 : 2);
            }
        }

        // The lean grows with the square of the share, so the stem leaves the ground upright and
        // bends more towards the top. For a height of 10 and a lean of 1.6, halfway is (0.4, 4.6)
        // and the tip (1.6, 9.6).
        Vector3 Trunk(float share) => new(lean * share * share, height * share - 0.4f, 0);
    }) { Body = Body.Trunk, Finish = Finish.Fronds, Ranges = [110, 1000], Overhang = 3 };
}
