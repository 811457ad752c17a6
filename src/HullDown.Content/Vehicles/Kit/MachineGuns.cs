/*
 * Draws a roof gun as two separate pieces, a pedestal and the gun itself, each in its own frame.
 * Grades 0 and 1 draw a single gun, while 2 and above draw two behind a shield, by way of the same
 * DrawOne. Length gives the muzzle's z for a grade, and the drawn barrel ends there.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Vehicles;

/// <summary>The roof gun in its three grades: a light gun, a heavy one, and a shielded pair.</summary>
public static class MachineGuns
{
    public const float PedestalHeight = 0.46f;

    public static float Length(int grade) => grade == 0 ? 0.85f : 1.1f;

    public static void DrawPedestal(MeshBuilder m) =>
        m.Paint(Finish.Recessed).Shell(6, (0.11f, -0.08f), (0.09f, 0.06f), (0.04f, 0.12f), (0.035f, PedestalHeight));

    /// <summary>Draws the gun along z from its cradle.</summary>
    public static void Draw(MeshBuilder m, int grade)
    {
        if (grade < 2)
        {
            DrawOne(m, grade);
            return;
        }

        m.Mirrored(() =>
        {
            // Only the right half is described; Mirrored supplies the left. The two outlines are
            // 0.025 apart, which is the plate's thickness, and the outer corners lie further back,
            // so the shield folds round the guns.
            m.Paint(Finish.Raised).Loft([Shield(0.3f), Shield(0.325f)]);
            // An offset of 0.09 puts the mirrored guns 0.18 apart, each with its ammunition box on
            // the outer side.
            using (m.At(0.09f, 0, 0))
                DrawOne(m, grade);
        });

        static Vector3[] Shield(float z) =>
            [new(0, -0.17f, z), new(0, 0.1f, z), new(0.3f, 0.2f, z - 0.1f), new(0.36f, -0.17f, z - 0.09f)];
    }

    private static void DrawOne(MeshBuilder m, int grade)
    {
        // Scales the body, jacket and ammunition box of the light gun. The barrel is left out: its
        // length comes from Length and its radius is the same for all grades.
        var size = grade == 0 ? 0.8f : 1;
        m.Paint(Finish.Gunmetal)
            .Box(new(0, 0, -0.05f), new Vector3(0.11f, 0.14f, 0.5f) * size)
            .Cylinder(Vector3.Zero, new(0, 0, 0.5f), 0.045f * size, 6)
            .Cylinder(Vector3.Zero, new(0, 0, Length(grade)), 0.024f, 5)
            .Cylinder(new(0, 0, Length(grade) - 0.09f), new(0, 0, Length(grade)), 0.024f, 5, endRadius: 0.04f);
        m.Paint(Finish.Bark).Box(new(0, -0.02f, -0.35f * size), new(0.07f, 0.12f, 0.14f));
        m.Paint(Finish.Drab).Box(new(0.16f * size, -0.04f, 0.03f), new Vector3(0.2f, 0.17f, 0.13f) * size);
        m.Paint(Finish.Brass).Box(new(0.09f, 0.055f, 0.03f), new(0.14f, 0.025f, 0.08f));
    }
}
