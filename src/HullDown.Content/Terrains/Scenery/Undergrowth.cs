/*
 * Builds the plants as static Prop values, each pairing a size with a callback that draws into a
 * MeshBuilder. Tufts and flowers share one blade routine, while the rosettes are rings of the same
 * frond that other code can draw through the public Frond. Every prop here gets Body.None.
 * Callbacks that scatter their shapes make a new Dice from a constant on each call, so no random
 * state is shared between props.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>Bushes, grasses, flowers and crops, none of which stops a tank.</summary>
public static class Undergrowth
{
    public static readonly Prop Grass = Tuft("Grass", 0.5f, 0.8f, 24, Colour.Hex(0x55702F), Colour.Hex(0xA3B35C), range: 50);
    public static readonly Prop DryGrass = Tuft("Dry grass", 0.7f, 0.35f, 22, Colour.Hex(0x8F7A52), Colour.Hex(0xD3BC86));
    public static readonly Prop Wheat = Tuft("Wheat", 0.95f, 1.2f, 30, Colour.Hex(0xA98B40), Colour.Hex(0xE6CB78));
    public static readonly Prop Reeds = Tuft("Reeds", 1.8f, 0.8f, 24, Colour.Hex(0x55703A), Colour.Hex(0xA9AF62), range: 140);
    public static readonly Prop Twigs = Tuft("Twigs", 1.6f, 0.5f, 36, Colour.Hex(0x4E3D33), Colour.Hex(0x95705A), range: 150);
    public static readonly Prop Daisies = Flowers("Daisies", Colour.Hex(0xF2EEDC));
    public static readonly Prop Poppies = Flowers("Poppies", Colour.Hex(0xCE4630));
    public static readonly Prop Buttercups = Flowers("Buttercups", Colour.Hex(0xEDCB4A));
    public static readonly Prop Bush = Shrub("Bush", 1.7f, Colour.Hex(0x5A7D39));
    public static readonly Prop Hazel = Shrub("Hazel", 2.7f, Colour.Hex(0x6C8B3D));
    public static readonly Prop Saltbush = Shrub("Saltbush", 0.9f, Colour.Hex(0x8E9061));
    public static readonly Prop Cabbage = Rosette("Cabbage", 0.6f, Colour.Hex(0x7BA055), range: 60);
    public static readonly Prop PalmShoot = Rosette("Palm shoot", 2.4f, Colour.Hex(0x6C8C3E), range: 220);

    /// <summary>An arching leaf along +z, folded down its spine.</summary>
    public static void Frond(MeshBuilder m, float length, Colour colour, int joints)
    {
        for (int i = 0; i < joints; i++)
        {
            // With three joints the second segment runs from share 1/3 to 2/3 of the spine. One
            // joint gives a single segment from 0 to 1.
            var (near, far) = (i / (float)joints, (i + 1f) / joints);
            // The leaf's edge point lies three quarters of the way along the segment, and below
            // the spine, which makes the fold. Its reach to the side shrinks from 0.17 of the
            // length as the segments near the tip.
            var blade = Spine((near + far * 3) / 4) + new Vector3(0.17f * (1 - near * 0.55f), -0.07f, 0) * length;
            // Each segment starts 0.08 before its own share, so that it overlaps the one before
            // and the bending spine shows no gap.
            m.Mirrored(() => m.Face((Spine(near - 0.08f), colour.Shaded(0.8f), default), (Spine(far), colour, default),
                (blade, colour.Shaded(1.2f), default)));
        }

        // The spine rises until share 0.18 or so, then droops: at share 1 it ends 0.35 of the
        // length below its root.
        Vector3 Spine(float share) => new Vector3(0, share * 0.2f - share * share * 0.55f, share) * length;
    }

    /// <summary>
    /// One range is enough, as the callback ignores the level of detail.
    /// </summary>
    private static Prop Tuft(string name, float height, float spread, int blades, Colour root, Colour tip, float range = 60) =>
        new(name, new(2 * spread, height, 2 * spread), (m, _) => Blades(m, height, spread, blades, root, tip))
        {
            Body = Body.None, Finish = Finish.Blades, Ranges = [range], Overhang = 0.3f,
        };

    private static void Blades(MeshBuilder m, float height, float spread, int blades, Colour root, Colour tip)
    {
        var dice = new Dice(blades);
        for (int i = 0; i < blades; i++)
        {
            // A blade has one side only; of many that face all ways, enough are seen.
            var outward = Compass.Ahead(i * 137.5f);
            // Steps of 137.5 degrees keep the blades of a tuft from lining up. Roots go 0.05 below
            // the ground, so that their flat ends are hidden.
            var foot = Compass.InWorld(outward * dice.Between(0.1f, 1) * spread, -0.05f);
            var top = foot + Compass.InWorld(outward * dice.Between(0.1f, 0.45f), dice.Between(0.6f, 1.1f)) * height;
            // The root's half width is fixed at 0.055 whatever the height, and is turned at
            // random, apart from the way the blade leans.
            var half = Compass.InWorld(Compass.Ahead(dice.Between(0, 360)) * 0.055f, 0);
            m.Face((foot - half, root, default), (top, tip, default), (foot + half, root, default));
        }
    }

    private static Prop Flowers(string name, Colour petals) => new(name, new(1.4f, 0.6f, 1.4f), (m, _) =>
    {
        // This Dice places only the six heads; Blades makes its own.
        var dice = new Dice(7);
        Blades(m, 0.45f, 0.6f, 12, Colour.Hex(0x5F7C37), Colour.Hex(0x8CA84E));
        for (int i = 0; i < 6; i++)
        {
            using (m.At(dice.Spread(0.7f), dice.Between(0.3f, 0.5f), dice.Spread(0.7f), pitch: 30, yaw: i * 70))
                m.Paint(petals).Patch(Outline.Circle(0.085f, 4), 0);
        }
    }) { Body = Body.None, Finish = Finish.Blades, Ranges = [55], Overhang = 0.2f };

    private static Prop Shrub(string name, float radius, Colour leaves) =>
        new(name, new(2.4f * radius, 1.4f * radius, 2.4f * radius), (m, detail) =>
        {
            var dice = new Dice(3);
            m.Shading = Trees.LeafShading;
            // Close up the main lump shrinks to 0.8 of its size and five leafy lumps break its
            // outline. Farther off it stands alone, and so is drawn full size.
            m.Paint(leaves)
                .Lump(new(0, radius * 0.45f, 0), new Vector3(1, 0.9f, 1) * radius * (detail == Detail.Fine ? 0.8f : 1), dice);
            for (int i = 0; i < (detail == Detail.Fine ? 5 : 0); i++)
            {
                // The lumps spiral inwards and up: the first sits 0.8 radii out and 0.25 up, the
                // fifth 0.4 out and 0.93 up.
                var centre = Compass.InWorld(Compass.Ahead(i * 137.5f) * (0.8f - i * 0.1f), 0.25f + i * 0.17f) * radius;
                m.Paint(leaves.Shaded(0.95f + i * 0.06f)).Lump(centre, new(radius * 0.48f), dice);
                m.Leaves(centre, new(radius * 0.48f), dice, 8, 0.12f + radius * 0.07f);
            }
        }) { Body = Body.None, Finish = Finish.Crown, Ranges = [55, 130 * radius + 60] };

    private static Prop Rosette(string name, float length, Colour colour, float range) =>
        new(name, new(2 * length, length, 2 * length), (m, _) =>
        {
            for (int i = 0; i < 7; i++)
            {
                // Negative pitch lifts a frond. The first stands at 75 degrees and the seventh at
                // 45, so later ones lie flatter. Only fronds longer than 1 get three joints to
                // bend in.
                using (m.At(0, 0, 0, pitch: -75 + i * 5, yaw: i * 137.5f))
                    Frond(m, length, colour, length > 1 ? 3 : 1);
            }
        }) { Body = Body.None, Finish = Finish.Fronds, Ranges = [range], Overhang = 0.2f };
}
