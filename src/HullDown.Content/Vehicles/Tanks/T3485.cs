/*
 * Puts a larger turret and longer gun on the T34 hull, with the livery, gear and aerial inherited.
 * DrawHull adds two small drums to the base hull, while DrawTurret and DrawMantlet replace the
 * base versions entirely.
 */
using HullDown.Content.Modelling;
using static HullDown.Content.Vehicles.RunningGear;
using static HullDown.Content.Vehicles.WheelStyle;

namespace HullDown.Content.Vehicles;

/// <summary>The T-34 with a big cast turret and the long 85 mm gun.</summary>
public sealed class T3485 : T34
{
    public override float Length => 6.1f;
    /// <summary>
    /// The height stays at the deck's 1.56; only z changes, 0.12 further back.
    /// </summary>
    public override Vector3 Ring => new(0, 1.56f, 0.6f);
    public override float Roof => 0.88f;
    public override Vector3 Trunnion => new(0, 0.46f, 0.98f);
    public override Cannon Cannon => new(3.5f, 0.07f);

    public override void DrawHull(MeshBuilder m)
    {
        base.DrawHull(m);
        m.Mirrored(() => m.FuelDrum(m.Rear(0.8f, 1.4f, 90), 0.15f, 0.42f));
    }

    public override void DrawTurret(MeshBuilder m)
    {
        var plan = Outline.Symmetric((0.45f, 1.08f), (0.84f, 0.76f), (1.06f, 0.3f), (1.02f, -0.55f),
            (0.82f, -1.15f), (0.62f, -1.55f), (0.3f, -1.68f));
        m.TurretRing(0.84f);
        // The lowest ring is shortened and pushed forward: its rear is -1.68 * 0.7 + 0.2 = -0.98,
        // so the back of the turret overhangs the hull.
        m.Cast(plan, (0.1f, 0.84f, 0.7f, 0.2f), (0.22f, 1, 1, 0), (0.78f, 0.84f, 0.92f, -0.02f), (Roof, 0.74f, 0.85f, -0.04f));
        m.Cupola(m.Top(-0.38f, -0.4f), 0.35f, 0.24f).RoundHatch(m.Top(0.42f, -0.35f), 0.25f);
        m.Mirrored(() => m.Periscope(m.Top(0.38f, 0.4f)).Vent(m.Top(0.16f, -1.12f), 0.15f).Rail(m.Right(-0.85f, 0.6f), 0.5f));
        m.Number("234", -0.12f, 0.5f, 0.33f, Finish.White).Tarpaulin(m.Rear(0, 0.5f, 90), 0.15f, 0.95f, Finish.Canvas);
    }

    /// <summary>
    /// The sleeve narrows in steps, from radius 0.22 to 0.12 at z 0.56.
    /// </summary>
    public override void DrawMantlet(MeshBuilder m) =>
        m.Roller(0, -0.04f, 0.33f, 0.4f).Sleeve((0.22f, 0.2f), (0.19f, 0.48f), (0.12f, 0.56f));
}
