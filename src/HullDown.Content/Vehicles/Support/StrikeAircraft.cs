/*
 * Builds a display model from two parts, an airframe and a propeller that sits in a child object
 * of its own so that Rotate can spin it alone. Both renderers take the near mesh directly, with no
 * far mesh or distance limit, and the paint is the first American one without variants. Wings,
 * tailplane and fin are all lofted through cross-sections from Aerofoil, which run out along x;
 * frames then turn them into place.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Vehicles;

/// <summary>The fighter-bomber of the airstrike, about its centre and flying along z.</summary>
public static class StrikeAircraft
{
    private static readonly Part Airframe = new("Aircraft", Part.Within(6.5f), DrawAirframe);
    private static readonly Part Propeller = new("Propeller", Part.Within(2), DrawPropeller);

    public static SceneObject Create()
    {
        var paint = Livery.American.Paints[0];
        return new SceneObject("Aircraft Model",
            new MeshRenderer(Airframe.Near, paint),
            new SceneObject("Propeller", new MeshRenderer(Propeller.Near, paint),
                new Rotate { Direction = new Vector3(0, 0, 1900) })
            {
                // This puts the hub just ahead of the cowling, which ends at 3.57.
                LocalPosition = new Vector3(0, 0, 3.6f),
            });
    }

    private static void DrawAirframe(MeshBuilder m)
    {
        m.Shading = BakedShading.Standard with { Underside = 1.15f };
        // The sleeves are round, so this scale makes the fuselage oval: a radius of 0.8 becomes
        // 0.68 across and 0.88 upwards. Each painted length starts at the radius where the last
        // one ended.
        using (m.Scaled(0.85f, 1.1f, 1))
        {
            m.Paint(Finish.Armour).Sleeve((0.06f, -5.9f), (0.36f, -4), (0.7f, -1), (0.8f, 1.2f), (0.8f, 2.8f));
            m.Paint(Finish.Yellow).Sleeve((0.8f, 2.8f), (0.76f, 3.3f), (0.6f, 3.55f));
            m.Paint(Finish.Soot).Sleeve((0.5f, 3.5f), (0.5f, 3.57f));
        }

        m.Rounded(() => m.Paint(Finish.Bare(0x8FC3DA)).Blob(new(0, 0.8f, 0.1f), new(0.42f, 0.52f, 1.25f), 0, 0, 10));
        // A roll of 90 degrees turns x upwards, so sections spaced along x become a standing fin.
        using (m.At(0, 0.1f, 0, roll: 90))
            m.Paint(Finish.Armour).Loft([Aerofoil(0, -3.9f, 2), Aerofoil(1.4f, -4.7f, 1.2f), Aerofoil(1.8f, -5.1f, 0.55f)]);

        m.Mirrored(() =>
        {
            m.Paint(Finish.Armour).Loft([Aerofoil(0, -4.2f, 1.4f), Aerofoil(1.8f, -4.6f, 0.85f), Aerofoil(2.15f, -4.85f, 0.4f)]);
            // The roll lifts the wing towards its tip, by about 0.53 at 6.1 metres out.
            using (m.At(0, -0.42f, 0, roll: 5))
                DrawWing(m);
        });
    }

    private static void DrawWing(MeshBuilder m)
    {
        const float Stripe = 0.34f;
        m.Paint(Finish.Armour).Loft([Section(0), Section(1.5f)]);
        // Five stripes run from 1.5 to 3.2, white at both ends. Neighbours share the section
        // between them, so the wing has no gaps.
        for (var i = 0; i < 5; i++)
            m.Paint(i % 2 == 0 ? Finish.White : Finish.Soot).Loft([Section(1.5f + i * Stripe), Section(1.5f + (i + 1) * Stripe)]);

        m.Paint(Finish.Armour)
            .Loft([Section(1.5f + 5 * Stripe), Section(5.2f), Aerofoil(5.85f, 1.4f, 1.2f), Aerofoil(6.1f, 1.1f, 0.5f)]);
        // The heights clear the skin by a little. At x = 4.3 the chord is 1.94, so the wing
        // reaches 0.136 above and 0.068 below its centre line. The lower star is rolled over to
        // face down.
        foreach (var y in (float[])[0.14f, -0.08f])
        {
            using (m.At(4.3f, y, 0.7f, roll: y > 0 ? 0 : 180))
                m.Star(Matrix4x4.Identity, 0.5f, ringed: true);
        }

        m.Paint(Finish.Drab)
            .Row(3, new(0.45f, 0, 0), () => m.Cylinder(new(2, -0.25f, 0.3f), new(2, -0.25f, 2.2f), 0.09f, 6, 0.05f));

        static Vector3[] Section(float x) => Aerofoil(x, 1.9f - x * 0.06f, 2.8f - x * 0.2f);
    }

    /// <summary>
    /// Four points: nose, top, tail and underside, thickest a quarter of the way back. Lofted
    /// sections need the same number of points in the same order, so a change here must hold for
    /// all of them.
    /// </summary>
    private static Vector3[] Aerofoil(float x, float nose, float chord) =>
        [new(x, 0, nose), new(x, chord * 0.07f, nose - chord * 0.25f), new(x, 0, nose - chord),
            new(x, -chord * 0.035f, nose - chord * 0.25f)];

    private static void DrawPropeller(MeshBuilder m)
    {
        m.Paint(Finish.Red).Sleeve((0.26f, -0.05f), (0.2f, 0.25f), (0, 0.5f));
        // Outlines are drawn flat, so the pitch turns the blades to face along the flight axis.
        using var disc = m.At(0, 0, 0.1f, pitch: 90);
        m.Around(4, () => m
            .Paint(Finish.Rubber).Prism(Outline.Symmetric((0.13f, 1.55f), (0.17f, 0.9f), (0.06f, 0)), -0.02f, 0.02f)
            .Paint(Finish.Yellow).Prism(Outline.Symmetric((0.05f, 1.8f), (0.13f, 1.55f)), -0.02f, 0.02f));
    }
}
