/*
 * Supplies the measurements and drawings of one tank, its hull built from a central slab with a
 * deep pannier on either side that carries the running gear. DrawHull lays down those solids and
 * the fenders, then the fittings, and calls DrawFlameGun for the hull weapon. The turret is drawn
 * about Ring and the mantlet about Trunnion, so the shapes and those two points have to agree.
 * What is drawn inside Mirrored appears on both sides, the rest once.
 */
using HullDown.Content.Modelling;
using static HullDown.Content.Vehicles.RunningGear;
using static HullDown.Content.Vehicles.WheelStyle;

namespace HullDown.Content.Vehicles;

/// <summary>The Churchill flame tank: long and low, its tracks running right round the hull on eleven little wheels.</summary>
public sealed class Crocodile : TankDesign
{
    public override Livery Livery => Livery.British;
    public override float Length => 7.4f;
    public override Vector3 Ring => new(0, 1.66f, 0.2f);
    public override float Roof => 0.82f;
    public override Vector3 Trunnion => new(0, 0.42f, 0.95f);
    public override Cannon Cannon => new(2.3f, 0.064f, Baffles: 1);
    public override Vector3 Aerial => new(-0.8f, 1.55f, -2.9f);

    /// <summary>
    /// At a radius of 0.17 the road wheels fall below the limit in Wheel, so they get nine sides
    /// and no holes; their style still gives them an iron rim. They stand 0.48 apart.
    /// </summary>
    public override RunningGear Gear => new(1.5f, 0.56f,
        [new(3.26f, 1.1f, 0.36f, Sprocket), .. Road(Spoked, 0.17f, Spaced(11, 2.35f, -2.45f)),
            new(-3.26f, 1.02f, 0.38f, Sprocket)])
    {
        Rollers = RollersAt(1.42f, 2.2f, -2.2f),
    };

    public override void DrawHull(MeshBuilder m)
    {
        // A side view as pairs of z and height. The flat top at 1.66 carries the turret and
        // matches the height of Ring, and the step at z = 2.2 is the upright plate that holds the
        // flame gun.
        m.Slab(0.94f, (2.5f, 0.45f), (3, 0.8f), (3, 1.05f), (2.2f, 1.22f), (2.2f, 1.66f),
            (-1.1f, 1.66f), (-3.1f, 1.56f), (-3.25f, 0.9f), (-2.8f, 0.45f));
        var pannier = Outline.Of((2.55f, 0.52f), (3.3f, 0.95f), (3.3f, 1.3f), (2.6f, 1.5f),
            (-2.6f, 1.5f), (-3.3f, 1.25f), (-3.3f, 0.9f), (-2.65f, 0.52f));
        // The panniers start at 0.9, inside the slab's side at 0.94, so the solids overlap and
        // leave no seam.
        m.Mirrored(() => m.Extrude(pannier, 0.9f, 1.52f, Plates.Chamfer));
        // The fenders come in two runs, front and rear, which leave the stretch from 1.5 to -1.2
        // uncovered.
        m.Fenders(0.92f, 1.54f, (3.78f, 1.25f), (3.55f, 1.58f), (3.15f, 1.69f), (1.5f, 1.69f));
        m.Fenders(0.92f, 1.54f, (-1.2f, 1.69f), (-3.1f, 1.66f), (-3.55f, 1.52f), (-3.76f, 1.2f));

        m.RoundHatch(m.Front(0.42f, 1.45f), 0.15f).SpareTrack(m.Top(0.2f, 2.62f, 90), 4, 0.5f).Flash(m.Front(0, 0.93f), 0.26f);
        DrawFlameGun(m);
        m.Grille(m.Top(0, -2.8f), 1.3f, 0.36f).Flash(m.Rear(0, 1.42f), 0.24f).FuelDrum(m.Rear(0, 1, 90), 0.28f, 1.5f);
        // The order matters here: the block reaches out to 1.68, past the pannier's side at 1.52,
        // and the next two grilles lie on its top and outer face. Each exhaust runs from 0.08 to
        // 0.88, so the pair nearly meets in the middle.
        m.Mirrored(() => m
            .RoundHatch(m.Right(0.95f, 1.02f, 90), 0.33f)
            .Bolts(m.Right(0, 0.62f), 11, 4.8f, 0.05f)
            .Star(m.Right(2.05f, 1.05f), 0.26f)
            .Block(new(1.56f, 1.14f, -1.35f), new(0.24f, 0.62f, 1.4f))
            .Grille(m.Top(1.6f, -1.35f), 0.08f, 1.2f)
            .Grille(m.Right(-1.35f, 1.14f), 1.15f, 0.38f)
            .Hatch(m.Top(0.5f, 1.8f), 0.55f, 0.5f)
            .Hatch(m.Top(0.45f, -1.65f, 90), 0.75f, 0.65f)
            .Exhaust(new(0.08f, 1.7f, -2.32f), new(0.88f, 1.7f, -2.32f), 0.12f)
            .Lamp(m.Top(0.8f, 2.8f))
            .TailLamp(m.Rear(0.75f, 1.42f)));
        m.Shovel(m.Top(1.25f, -2.2f)).Tarpaulin(m.Top(-1.24f, -2.1f), 0.14f, 1.1f, Finish.Canvas);
    }

    public override void DrawTurret(MeshBuilder m)
    {
        var plan = Outline.Symmetric((0.66f, 1.02f), (0.94f, 0.6f), (0.94f, -0.7f), (0.7f, -1.15f));
        // Roof sets the top tier, so the turret's drawn height follows the property.
        m.TurretRing(0.82f).Welded(plan, (0.04f, 1.04f, 1.02f, 0), (0.16f, 1, 1, 0), (Roof, 0.93f, 0.96f, 0));
        m.Cupola(m.Top(-0.42f, -0.42f), 0.34f, 0.16f).Hatch(m.Top(0.43f, -0.4f), 0.48f, 0.6f).Vent(m.Top(0, 0.62f));
        m.Mirrored(() => m.Periscope(m.Top(0.45f, 0.45f)).UnitSign(m.Right(0.28f, 0.48f), 12, 0.18f, Finish.Red)
            .SpareTrack(m.Right(-0.35f, 0.48f, 90), 3, 0.48f));
        // The star comes after the block because it belongs on the block's rear face, not on the
        // turret wall behind it.
        m.Block(new(0, 0.48f, -1.34f), new(1.25f, 0.5f, 0.45f)).Star(m.Rear(0, 0.48f), 0.19f);
    }

    public override void DrawMantlet(MeshBuilder m) => m.Roller(0, -0.04f, 0.25f, 0.34f).Sleeve((0.15f, 0.1f), (0.12f, 0.45f));

    private static void DrawFlameGun(MeshBuilder m)
    {
        // The mount lies on the upright plate at z = 2.2, left of the middle. The frame closes on
        // return, so DrawHull goes on in the hull's own frame.
        using var mount = m.At(-0.45f, 1.45f, 2.2f);
        m.Block(new(0, 0, 0.14f), new(0.4f, 0.34f, 0.34f));
        m.Paint(Finish.Red).Sleeve((0.11f, 0.3f), (0.1f, 0.62f));
        // Starts at 0.62, where the red sleeve ends, then narrows to 0.05 and flares to 0.1 at the
        // mouth.
        m.Paint(Finish.Brass).Sleeve((0.07f, 0.62f), (0.05f, 0.78f), (0.1f, 0.92f));
    }
}
