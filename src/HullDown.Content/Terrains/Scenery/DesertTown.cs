/*
 * Defines desert buildings as props, each with a size and a drawing that runs on a mesh builder at
 * a given detail. Storey and Tower make the main bodies, Dome and Joists add to them, and larger
 * buildings stack these in raised frames. The builder carries its paint or cladding from call to
 * call, so a shape must come after the call that colours it. Flat openings sit just in front of
 * their walls, or the walls would hide them. Below fine detail, joists and window surrounds are
 * dropped and merlons are spaced more widely.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>The mud-brick houses of the oasis, and the fort.</summary>
public static class DesertTown
{
    /// <summary>
    /// Static fields are set from top to bottom, so the colours stay above the props whose drawings
    /// read them.
    /// </summary>
    private static readonly Colour Mud = Colour.Hex(0xCDA474);
    private static readonly Colour DarkMud = Colour.Hex(0xBC8C5E);
    private static readonly Colour Lime = Colour.Hex(0xECE2CB);
    private static readonly Colour Blue = Colour.Hex(0x41798A);

    public static readonly Prop MudHouse = new("Mud house", new(9, 4, 8), (m, detail) => Storey(m, detail, Mud, 9, 8, 3.8f));

    public static readonly Prop TallMudHouse = new("Tall mud house", new(9, 6, 9), (m, detail) =>
    {
        // The upper storey starts at 3.6, a little under the lower roof at 3.8, and its footing
        // reaches down to 2.2 inside the lower block, so no gap shows between them.
        Storey(m, detail, DarkMud, 9, 9, 3.8f);
        using (m.At(-1.4f, 3.6f, -1.2f))
            Storey(m, detail, Mud, 5.8f, 6, 3.4f);
    }) { Overhang = 2 };

    public static readonly Prop DomedHouse = new("Domed house", new(8, 5, 8), (m, detail) =>
    {
        Storey(m, detail, Lime, 8, 8, 4.2f);
        Dome(m.Paint(Lime), 3.1f, 4.2f);
    }) { Overhang = 4 };

    public static readonly Prop Tomb = new("Tomb", new(7, 6, 7), (m, detail) =>
    {
        Tower(m, detail, Lime, 7, 5);
        // The tapered wall leans back from 3.5 at its footing, so a flat door at 3.5 stands clear
        // of it.
        m.Paint(Carpentry.Opening).Arch(0, 0, 3.5f, 1.8f, 3);
        Dome(m.Paint(Lime), 2.6f, 5.4f);
    }) { Overhang = 4 };

    public static readonly Prop Minaret = new("Minaret", new(4.5f, 14, 4.5f), (m, detail) =>
    {
        // The square base ends at 8, where the round shaft begins. The shaft's cladding has its
        // foot at 7.5 because the default foot would run out of pattern at 8.5, while this one
        // lasts to 17.5, past the shaft's top at 17.
        m.Clad(Cladding.Plaster, Mud).Block(0, 0, 4.5f, 4.5f, Carpentry.Footing, 8, 0.85f);
        m.Clad(Cladding.Plaster, Lime, 7.5f)
            .Lathe(8, (1.7f, 8), (1.5f, 13), (2.3f, 13.6f), (2.3f, 14.5f), (1.1f, 14.5f), (1.1f, 17));
        m.Around(4, () => m.Paint(Carpentry.Opening).Arch(0, 15, 1.05f, 0.6f, 1.5f).Arch(0, 10, 1.54f, 0.5f, 1.4f));
        Dome(m.Paint(Blue), 1.3f, 17);
    }) { Overhang = 6, Ranges = [1200] };

    public static readonly Prop MudRuin = new("Mud ruin", new(9, 3, 7), (m, _) =>
    {
        // Counts the seeds 5 to 8, so the four walls break differently. As a local it starts again
        // with each drawing, which gives the ruin the same outline at every detail.
        int wall = 4;
        // The extra 0.55 of length closes the corners between walls 0.6 thick. Their outer face
        // lies at 6.4 / 2 + 0.3 = 3.5, just behind the doorway at 3.54.
        m.Clad(Cladding.Brick, Mud).OnWalls(8.4f, 6.4f, length => m.BrokenWall(length + 0.55f, 0.6f, 3.8f, ++wall));
        m.Paint(Carpentry.Opening).Arch(1, 0, 3.54f, 1.2f, 1.6f).Paint(Mud).Blob(Vector3.Zero, new(4.8f, 1.2f, 3.9f), 0.15f, 2);
    }) { Ranges = [700] };

    public static readonly Prop Awning = new("Awning", new(6, 2.6f, 5), DrawAwning) { Body = Body.Lattice, Ranges = [320] };

    public static readonly Prop Well = new("Well", new(2.8f, 1.1f, 2.8f), (m, _) =>
    {
        m.Clad(Cladding.Stone, Mud).Lathe(9, (1.4f, -0.5f), (1.4f, 1)).Paint(Carpentry.Opening)
            .Patch(Outline.Circle(1, 9), 1.02f);
        // Each pole ends 0.15 beyond the axis, so the three cross at a height of about 3, just
        // below their tips.
        m.Paint(Carpentry.Timber).Around(3, () => m.Beam(new(0, 0.9f, 1.2f), new(0, 3.3f, -0.15f), 0.12f));
    }) { Body = Body.Round, Ranges = [220], Overhang = 2.5f };

    /// <summary>
    /// The long side runs along z because Plan.Line spaces its sections by Size.Z.
    /// </summary>
    public static readonly Prop FortWall = new("Fort wall", new(3, 6.5f, 12), (m, detail) =>
    {
        m.Clad(Cladding.Plaster, DarkMud).Block(0, 0, 2.8f, 12, Carpentry.Footing, 6);
        // Battlements and joists run along x, so the frame is turned to bring x onto the wall's
        // length; the two faces are then drawn alike.
        using (m.At(0, 0, 0, yaw: 90))
        {
            m.Around(2, () =>
            {
                // Twelve metres give eight merlons in fine detail and four otherwise. Centred at
                // 1.15 and half a metre thick, they end flush with the wall face at 1.4.
                m.Clad(Cladding.Plaster, Mud).Battlements(12, 1.15f, 6, detail == Detail.Fine ? 1.5f : 3);
                m.Clad(Cladding.Brick, DarkMud).Block(0, 1.3f, 1.5f, 1.1f, Carpentry.Footing, 5, 0.45f);
                if (detail == Detail.Fine)
                    Joists(m, 12, 1.4f, 5.2f);
            });
        }
    });

    public static readonly Prop FortTower =
        new("Fort tower", new(10, 11, 10), (m, detail) => Tower(m, detail, DarkMud, 10, 11))
        {
            Overhang = 2, Ranges = [200, 1200],
        };

    public static readonly Prop GateTower =
        new("Gate tower", new(8, 9.5f, 8), (m, detail) => Tower(m, detail, Mud, 8, 9.5f)) { Overhang = 2, Ranges = [200, 1200] };

    public static readonly Prop Citadel = new("Citadel", new(28, 12, 16), (m, detail) =>
    {
        Storey(m, detail, Mud, 28, 16, 7.5f);
        // The portal at 8.1 covers the small door that Storey draws at 8.08, and the boards at
        // 8.15 lie in front of the portal.
        m.Paint(Lime).Arch(0, 0, 8.1f, 5.4f, 6.2f).Clad(Cladding.Boards, Blue).Arch(0, 0, 8.15f, 4.2f, 5.5f);
        using (m.At(0, 7.4f, 0))
        {
            Tower(m, detail, Lime, 12, 7);
            Dome(m.Paint(Blue), 4.2f, 7.4f);
            m.Mirrored(() =>
            {
                // A tower 5.5 wide centred here reaches 13.75 of the 14 metres to the side and
                // 7.75 of the 8 to the front, so the pair stays on the roof.
                using (m.At(11, 0, 5))
                    Tower(m, detail, DarkMud, 5.5f, 5);
            });
        }
    }) { Overhang = 10, Ranges = [200, 1200] };

    /// <summary>
    /// Heights and widths scale with the radius, except for the thin spike on top, which starts
    /// 0.08 wide. The tip is 1.6 radii above the foot: a radius of 3.1 on a foot of 4.2 reaches
    /// 9.16.
    /// </summary>
    private static void Dome(MeshBuilder m, float radius, float foot) => m.Lathe(10,
        (radius, foot), (radius, foot + radius * 0.3f), (radius * 0.82f, foot + radius * 0.75f),
        (radius * 0.42f, foot + radius * 1.1f),
        (0.08f, foot + radius * 1.25f), (0, foot + radius * 1.6f));

    /// <summary>
    /// Sets beam ends every 1.5 metres, beginning one metre from the corner; a wall of 9 gets five,
    /// from -3.5 to 2.5. Each starts 0.3 behind z, inside the wall, and sticks out 0.5. The builder
    /// is left painted as timber, so callers must paint again before other shapes.
    /// </summary>
    private static void Joists(MeshBuilder m, float length, float z, float height)
    {
        m.Paint(Carpentry.Timber);
        for (float x = 1 - length / 2; x < length / 2 - 0.5f; x += 1.5f)
            m.Cylinder(new(x, height, z - 0.3f), new(x, height, z + 0.5f), 0.11f, 3);
    }

    private static void Storey(MeshBuilder m, Detail detail, Colour colour, float width, float depth, float height)
    {
        m.Clad(Cladding.Plaster, colour).Block(0, 0, width, depth, Carpentry.Footing, height);
        // Drawn outside OnWalls, so only the front has a door.
        m.Clad(Cladding.Boards, Blue).Arch(width * 0.02f, 0, depth / 2 + 0.08f, 1.3f, 2.4f);
        m.OnWalls(width, depth, length =>
        {
            // In this frame z is 0 on the wall's face, so the parapet stands 0.08 proud of it and
            // rises 0.45 above the roof.
            m.Paint(colour.Shaded(1.04f)).Block(0, -0.12f, length + 0.1f, 0.4f, height - 0.1f, height + 0.45f);
            m.Mirrored(() => m.Paint(Carpentry.Opening).Arch(length * 0.28f, height * 0.42f, 0.06f, 0.7f, 1.1f));
            if (detail != Detail.Fine)
                return;

            // The surround lies 0.03 behind the dark opening and is larger all round, which leaves
            // a pale border.
            m.Mirrored(() => m.Paint(Lime).Arch(length * 0.28f, height * 0.42f - 0.15f, 0.03f, 1.05f, 1.45f));
            Joists(m, length, 0, height - 0.5f);
        });
    }

    /// <summary>
    /// Stacks a tapered shaft and an upright top of three metres that steps out 0.15 on each side.
    /// A side of 10 narrows to 8.4 and carries a top of 8.7. The shaft's cladding reaches only to
    /// about 8.3, so a tower much above 11 would smear its pattern.
    /// </summary>
    private static void Tower(MeshBuilder m, Detail detail, Colour colour, float side, float height)
    {
        const float Taper = 0.84f;
        float top = side * Taper;
        m.Clad(Cladding.Plaster, colour).Block(0, 0, side, side, Carpentry.Footing, height - 3, Taper);
        m.Clad(Cladding.Plaster, colour.Shaded(1.08f), height - 4).Block(0, 0, top + 0.3f, top + 0.3f, height - 3, height);
        m.OnWalls(top + 0.3f, top + 0.3f, length =>
        {
            // Half a metre thick and centred 0.25 inward, the merlons end flush with the wall.
            m.Paint(colour).Battlements(length, -0.25f, height, detail == Detail.Fine ? 1.5f : 2.4f);
            m.Mirrored(() => m.Paint(Carpentry.Opening).Arch(length * 0.2f, height - 2.1f, 0.04f, 0.55f, 1.4f));
            if (detail == Detail.Fine)
                Joists(m, length, 0, height - 2.8f);
        });
    }

    private static void DrawAwning(MeshBuilder m, Detail detail)
    {
        m.Paint(Carpentry.Timber).Mirrored(() => m.Beam(new(2.8f, -0.3f, 2.3f), new(2.8f, 2.5f, 2.3f), 0.12f)
            .Beam(new(2.8f, -0.3f, -2.3f), new(2.8f, 3.2f, -2.3f), 0.12f));
        // A section across the depth, 6 cm thick in the middle and closing to nothing at both
        // edges. It falls from 3.15 at the back to 2.45 in front, and its middle at 2.6 hangs
        // below the straight line at 2.8, so the cloth sags.
        var cloth = Outline.Of((2.5f, 2.45f), (0, 2.6f), (-2.5f, 3.15f), (0, 2.66f));
        // Eight stripes of 0.75 fill the width from -3 to 3 without overlap.
        for (int stripe = 0; stripe < 8; stripe++)
            m.Paint(stripe % 2 == 0 ? Colour.Hex(0xA8462F) : Lime).Extrude(cloth, stripe * 0.75f - 3, stripe * 0.75f - 2.25f);
        m.Clad(Cladding.Boards, Colour.Hex(0x9A7B52)).Block(-0.8f, 1.2f, 3, 1.2f, -0.3f, 0.9f);
        using (m.At(1.7f, 0, 1.4f))
            m.Paint(Colour.Hex(0xAD6540)).Lathe(7, (0.2f, 0), (0.5f, 0.6f), (0.2f, 1.1f), (0.28f, 1.25f));
    }
}
