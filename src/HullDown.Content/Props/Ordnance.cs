/*
 * Draws four projectiles from turned profiles, three of them with fins. The drawing methods accept
 * any MeshBuilder, so larger models can include them; the factory methods reach the same drawings
 * through one static Part for each kind. A profile lists pairs of radius and position along z,
 * from tail to nose, and a last radius of 0 closes the point.
 */
using HullDown.Content.Modelling;
using HullDown.Content.Vehicles;

namespace HullDown.Content.Props;

/// <summary>What flies: each piece is centred on its origin and points along z.</summary>
public static class Ordnance
{
    private static readonly Material Casing = new(Shader.Vehicle) { Gloss = 0.5f, Emission = 0.15f };
    private static readonly Part ShellPart = new("Shell", Part.Within(0.4f), DrawShell);
    private static readonly Part RocketPart = new("Rocket", Part.Within(0.9f), DrawRocket);
    /// <summary>
    /// The bounds must reach the farthest corner. Here that is a fin tip 0.44 out and 0.98 back,
    /// 1.07 from the origin.
    /// </summary>
    private static readonly Part MissilePart = new("Missile", Part.Within(1.1f), DrawMissile);
    private static readonly Part BombPart = new("Bomb", Part.Within(0.9f), DrawBomb);

    public static SceneObject Shell() => Create(ShellPart);

    public static SceneObject Rocket() => Create(RocketPart);

    public static SceneObject Missile() => Create(MissilePart);

    public static SceneObject Bomb() => Create(BombPart);

    public static void DrawShell(MeshBuilder m) => m
        .Paint(Finish.Brass).Sleeve((0.09f, -0.3f), (0.08f, -0.26f), (0.08f, 0.05f))
        .Paint(Finish.Red).Sleeve((0.075f, 0.05f), (0.055f, 0.2f), (0, 0.34f));

    public static void DrawRocket(MeshBuilder m)
    {
        m.Paint(Finish.Steel).Sleeve((0.08f, -0.75f), (0.08f, 0.2f));
        m.Paint(Finish.Yellow).Sleeve((0.08f, 0.15f), (0.14f, 0.28f), (0.14f, 0.52f), (0, 0.82f));
        Fins(m.Paint(Finish.Yellow), -0.78f, 0.35f, 0.26f);
    }

    public static void DrawMissile(MeshBuilder m)
    {
        m.Paint(Finish.White).Sleeve((0.11f, -0.9f), (0.17f, -0.5f), (0.17f, 0.4f));
        m.Paint(Finish.Red).Sleeve((0.17f, 0.4f), (0.12f, 0.72f), (0, 1));
        // Sets no paint first, so the fins take the red of the nose.
        Fins(m, -0.98f, 0.6f, 0.44f);
    }

    public static void DrawBomb(MeshBuilder m)
    {
        m.Paint(Finish.Drab).Sleeve((0.06f, -0.7f), (0.26f, -0.15f), (0.26f, 0.35f));
        m.Paint(Finish.Yellow).Sleeve((0.26f, 0.35f), (0.19f, 0.58f), (0, 0.72f));
        Fins(m.Paint(Finish.Drab), -0.82f, 0.5f, 0.32f);
    }

    private static SceneObject Create(Part part) =>
        new(part.Near.Name, new MeshRenderer(part.Near, Casing) { CastsShadows = false });

    private static void Fins(MeshBuilder m, float tail, float length, float reach)
    {
        // Turns the builder's y along the body, so that the outline runs forward from the tail and
        // Around spaces the four fins about the body's axis.
        using var alongBody = m.At(0, 0, tail, pitch: 90);
        m.Around(4, () => m.Extrude(Outline.Of((0, 0.05f), (reach, 0), (reach, length * 0.45f), (0, length)), -0.015f, 0.015f));
    }
}
