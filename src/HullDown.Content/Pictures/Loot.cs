/*
 * Draws rewards out of simple shapes on a MeshBuilder. Paint sets the colour for the shapes after
 * it, Row and Mirrored repeat a part, and frames opened with using move everything drawn until
 * they are disposed. Thin details are set slightly proud of the surface beneath, so that they stay
 * visible. Put places any of these models in a larger scene.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Pictures;

/// <summary>Models of what the player can be given. They stand on y = 0 and face -z.</summary>
public static class Loot
{
    private static readonly Colour Gold = Colour.Hex(0xFFC52E);
    private static readonly Colour Banknote = Colour.Hex(0x74BC57);
    private static readonly Colour Cream = Colour.Hex(0xF2E9CC);
    private static readonly Colour Iron = Colour.Hex(0x4A5052);

    /// <summary>A pyramid of ingots with that many in its bottom row.</summary>
    public static void Ingots(MeshBuilder m, int bottomRow)
    {
        for (int layer = 0; layer < bottomRow; layer++)
        {
            int count = bottomRow - layer;
            // Half a spacing for each ingot beyond the first centres the row. With three at the
            // bottom, the layers start at x = -0.62, -0.31 and 0, so each ingot lies over a gap.
            using var row = m.At((1 - count) * 0.31f, layer * 0.3f, 0);
            m.Row(count, new(0.62f, 0, 0), () =>
            {
                m.Paint(Gold).Prism(Outline.Rectangle(0.6f, 1.2f), 0, 0.3f, 0.8f, 0.035f);
                m.Paint(Gold.Shaded(0.8f)).Box(new(0, 0.3f, 0), new(0.22f, 0.012f, 0.56f));
            });
        }
    }

    /// <summary>An untidy stack of banded bundles.</summary>
    public static void Bundles(MeshBuilder m, int count, float lean = 0)
    {
        for (int i = 0; i < count; i++)
        {
            // The yaw cycles through lean - 11, lean and lean + 11 degrees.
            using var bundle = m.At(0, i * 0.26f, 0, yaw: lean + (i % 3 - 1) * 11);
            m.Row(3, new(0, 0.082f, 0), () => m.Paint(Banknote).Box(new(0, 0.04f, 0), new(1.4f, 0.075f, 0.7f), 0.012f));
            // The top note ends at about 0.2415, and each layer above rises further: the dark
            // panel to 0.244, the light one to 0.248, the discs to 0.254 and the band to 0.26,
            // where the next bundle starts.
            m.Paint(Banknote.Shaded(0.62f)).Box(new(0, 0.24f, 0), new(1.24f, 0.008f, 0.56f));
            m.Paint(Banknote.Shaded(1.1f)).Box(new(0, 0.242f, 0), new(1.14f, 0.012f, 0.46f));
            m.Mirrored(() => m.Paint(Banknote.Shaded(0.62f)).Cylinder(new(0.38f, 0.24f, 0), new(0.38f, 0.254f, 0), 0.12f, 12));
            m.Paint(Cream).Box(new(0, 0.125f, 0), new(0.3f, 0.27f, 0.73f), 0.01f);
        }
    }

    /// <summary>
    /// A coin is 0.08 high and the step is 0.085, with a small shift in x that makes the pile lean.
    /// The profile goes up the edge and over the rim, then down to a sunken face at 0.06.
    /// </summary>
    public static void Coins(MeshBuilder m, int count) => m.Row(count, new(0.008f, 0.085f, 0), () =>
        m.Paint(Gold).Lathe(16, (0.26f, 0), (0.28f, 0.04f), (0.26f, 0.08f), (0.2f, 0.08f), (0.19f, 0.06f), (0, 0.06f)));

    /// <summary>A supply crate, 2 by 1.2 and 1 high, with its lid raised by some degrees.</summary>
    public static void Crate(MeshBuilder m, Colour wood, float lidAngle)
    {
        // A dark core that stops at 0.55 while the walls reach 0.9, so an open lid shows a hollow.
        m.Paint(wood.Shaded(0.35f)).Box(new(0, 0.3f, 0), new(1.86f, 0.5f, 1.06f));
        m.Row(3, new(0, 0.3f, 0), () =>
        {
            m.Paint(wood).Row(2, new(0, 0, 1.1f), () => m.Box(new(0, 0.15f, -0.55f), new(2, 0.295f, 0.1f), 0.018f));
            m.Mirrored(() => m.Box(new(0.95f, 0.15f, 0), new(0.1f, 0.295f, 1.02f), 0.018f));
        });
        m.Mirrored(() => Fittings(m, wood));
        Star(m, new(0, 0.44f, -0.605f), 0.3f);

        // From here on, positions are relative to the hinge on the upper back edge, so the lid
        // runs towards -z and turns about that edge.
        using var hinge = m.At(0, 0.9f, 0.6f, pitch: lidAngle);
        m.Paint(wood).Row(4, new(0, 0, -0.31f), () => m.Box(new(0, 0.07f, -0.135f), new(2.06f, 0.14f, 0.305f), 0.022f));
        m.Mirrored(() => m.Paint(Iron).Box(new(0.62f, 0.07f, -0.6f), new(0.17f, 0.19f, 1.29f), 0.02f));
    }

    /// <summary>Something set down at a place, turned and sized.</summary>
    public static void Put(this MeshBuilder m, Vector3 place, float yaw, float size, Action<MeshBuilder> draw)
    {
        // The place is set outside the scaling, so size changes the model but not where it stands.
        using (m.At(place, yaw: yaw))
        using (m.Scaled(size, size, size))
            draw(m);
    }

    /// <summary>
    /// Draws only the side where x is positive; the caller mirrors it for the other.
    /// </summary>
    private static void Fittings(MeshBuilder m, Colour wood)
    {
        m.Paint(wood.Shaded(0.78f))
            .Row(2, new(0, 0, 1.08f), () => m.Box(new(0.94f, 0.45f, -0.54f), new(0.2f, 0.9f, 0.2f), 0.025f));
        m.Paint(Iron).Box(new(0.62f, 0.45f, -0.6f), new(0.16f, 0.9f, 0.05f), 0.012f);
        m.Pipe(0.035f, 6, new(1, 0.62f, -0.24f), new(1.1f, 0.48f, -0.2f), new(1.1f, 0.48f, 0.2f), new(1, 0.62f, 0.24f));
        m.Paint(Gold.Shaded(0.85f)).Box(new(0.62f, 0.76f, -0.64f), new(0.13f, 0.22f, 0.06f), 0.02f);
        // The centres lie on the front face of the strap, at z = -0.625, so half of each rivet
        // stands out.
        m.Paint(Cream.Shaded(0.7f)).Row(2, new(0, 0.3f, 0), () => m.Sphere(new(0.62f, 0.15f, -0.625f), 0.035f, 6));
    }

    private static void Star(MeshBuilder m, Vector3 centre, float radius)
    {
        // Patch looks up, so the pitch turns it to face -z, with the star's first point upwards.
        using var upright = m.At(centre, pitch: -90);
        // Each kite spans about 36 degrees either side of its axis, as 0.225 / 0.31 is the tangent
        // of 36, so five of them close the circle edge to edge.
        m.Paint(Cream).Around(5, () =>
            m.Patch([new(0, 0), new(-0.225f * radius, 0.31f * radius), new(0, radius), new(0.225f * radius, 0.31f * radius)], 0));
    }
}
