/*
 * Builds the Tiger from two stacked slabs, the upper one wide enough to overhang the tracks, and a
 * turret with upright walls. Fenders cover the ends of the tracks and a row of mudguards fills the
 * space between. The turret is drawn about Ring and the mantlet about Trunnion. Both drawing
 * methods that add fittings lay the plates first, so keep that order when adding parts.
 */
using HullDown.Content.Modelling;
using static HullDown.Content.Vehicles.RunningGear;
using static HullDown.Content.Vehicles.WheelStyle;

namespace HullDown.Content.Vehicles;

/// <summary>The Tiger: upright slabs, a horseshoe turret and a very long gun.</summary>
public sealed class Tiger : TankDesign
{
    public override Livery Livery => Livery.HeavyGerman;
    public override float Length => 6.3f;
    public override Vector3 Ring => new(0, 1.8f, 0.1f);
    public override float Roof => 0.85f;
    public override Vector3 Trunnion => new(0, 0.43f, 1.15f);
    public override Cannon Cannon => new(4.15f, 0.085f, Baffles: 2);
    public override Vector3 Aerial => new(-1.42f, 1.8f, -2.7f);

    /// <summary>
    /// Eight wheels over 3.7 stand about 0.53 apart, against a diameter of 0.82, so they overlap.
    /// The track's inner edge, 1.78 - 0.72 = 1.06, clears the lower slab at 1.04.
    /// </summary>
    public override RunningGear Gear => new(1.78f, 0.72f,
        [new(2.62f, 0.7f, 0.4f, Sprocket), .. Interleaved(0.41f, 8, 1.82f, -1.88f), new(-2.6f, 0.6f, 0.31f, Spoked)]);

    public override void DrawHull(MeshBuilder m)
    {
        m.Slab(1.04f, (2.6f, 0.45f), (3.1f, 0.72f), (2.98f, 1.22f), (2.1f, 1.34f), (-2.9f, 1.34f), (-2.78f, 0.45f));
        // Its top must equal the height of Ring, 1.8. It begins at 1.22, below the lower slab's
        // top at 1.34, so no seam opens.
        m.Slab(1.58f, (2.2f, 1.22f), (2.12f, 1.8f), (-2.98f, 1.8f), (-2.9f, 1.22f));
        m.Fenders(1.04f, 1.8f, (3.22f, 1.02f), (2.9f, 1.26f), (2.15f, 1.3f));
        m.Fenders(1.04f, 1.8f, (-2.85f, 1.26f), (-3.2f, 0.95f));
        // Each guard is 1.21 long and the step is 1.24, which leaves a 0.03 joint. The four run
        // from 2.12 to -2.81, between the front and rear fenders.
        m.Mirrored(() => m.Paint(Finish.Raised).Row(4, new(0, 0, -1.24f), () => m.Loft([Mudguard(2.12f), Mudguard(0.91f)])));

        m.Visor(m.Front(-0.62f, 1.56f), 0.55f).BowGun(m.Front(0.66f, 1.55f)).SpareTrack(m.Front(0, 0.97f, 90), 9, 0.42f);
        m.Shovel(m.Top(0, 2.55f, 90));
        m.Hatch(m.Top(0, -2.05f), 0.95f, 1.15f).Vent(m.Top(0, -1.85f), 0.2f).Axe(m.Top(0, 1.75f, 90));
        // Paint holds for the shapes chained after it, so the last cylinder needs its own call to
        // return to the armour finish.
        m.Mirrored(() => m
            .RoundHatch(m.Top(0.98f, 1.62f), 0.29f)
            .Lamp(m.Top(1.42f, 1.98f))
            .Grille(m.Top(1.05f, -1.6f), 0.75f, 0.55f)
            .Grille(m.Top(1, -2.42f), 0.65f, 0.7f)
            .Cross(m.Right(0.1f, 1.57f), 0.38f)
            .Cable(m.Right(-1.5f, 1.58f, 90), 0.26f, 2.2f)
            .TowHook(m.Front(0.94f, 0.8f))
            .TowHook(m.Rear(0.9f, 0.65f))
            .Paint(Finish.Raised).Rounded(() => m.Cylinder(new(0.45f, 1.05f, -3.04f), new(0.45f, 1.85f, -3.12f), 0.22f))
            .Exhaust(new(0.45f, 1.8f, -3.12f), new(0.45f, 2.08f, -3.14f), 0.12f)
            .Paint(Finish.Armour).Cylinder(new(1.28f, 1.35f, -3.1f), new(1.28f, 1.88f, -3.12f), 0.17f));
        m.Cross(m.Rear(0, 1.52f), 0.3f).SpareTrack(m.Rear(0, 0.82f, 90), 5, 0.36f);
        // The crate is chained outside Mirrored, so it appears under one tail lamp only.
        m.Mirrored(() => m.TailLamp(m.Rear(0.88f, 1.62f))).Crate(m.Rear(0.88f, 1.2f), 0.3f, 0.16f, 0.42f);

        // The cross-section starts at x 1.57, just inside the hull side at 1.58, and slopes out to
        // 1.83, past the track's 1.78.
        static Vector3[] Mudguard(float z) =>
            [new(1.57f, 1.36f, z), new(1.83f, 1.2f, z), new(1.83f, 1.14f, z), new(1.57f, 1.26f, z)];
    }

    public override void DrawTurret(MeshBuilder m)
    {
        var plan = Outline.Symmetric((0.88f, 1.15f), (1.15f, 0.1f), (1.12f, -0.35f),
            (0.94f, -0.76f), (0.62f, -1.07f), (0.22f, -1.22f));
        // Both rings have scale 1 and no shift, which keeps the walls vertical.
        m.TurretRing(0.95f).Welded(plan, (0.04f, 1, 1, 0), (Roof, 1, 1, 0));
        m.Cupola(m.Top(-0.55f, -0.42f), 0.38f, 0.3f).Hatch(m.Top(0.55f, -0.15f), 0.48f, 0.6f).Vent(m.Top(0.1f, -0.75f), 0.16f);
        m.Number("131", 0.6f, 0.45f, 0.38f, Finish.Red);
        m.Mirrored(() => m.SpareTrack(m.Right(-0.12f, 0.45f, 90), 2, 0.6f).SpareTrack(m.Right(-0.56f, 0.45f, 90), 2, 0.6f));
        // The stowage bin starts at z -0.95, inside the shell's rear at -1.22, and runs back to
        // -1.58. It is drawn before the cross, which goes on the rear.
        m.Welded(Outline.Symmetric((0.68f, -0.95f), (0.72f, -1.35f), (0.3f, -1.58f)), (0.25f, 1, 1, 0), (0.76f, 1, 1, 0));
        m.Cross(m.Rear(0, 0.5f), 0.32f);
    }

    /// <summary>
    /// With the trunnion at 0.43 the plate spans 0.07 to 0.81, under the roof at 0.85, and its
    /// half-width of 0.8 fits the turret front's 0.88.
    /// </summary>
    public override void DrawMantlet(MeshBuilder m) => m
        .Slab(0.8f, (-0.05f, -0.36f), (0.16f, -0.34f), (0.2f, 0), (0.16f, 0.34f), (-0.05f, 0.38f))
        .Sleeve((0.28f, 0.15f), (0.25f, 0.36f), (0.17f, 0.4f), (0.16f, 1.1f));
}
