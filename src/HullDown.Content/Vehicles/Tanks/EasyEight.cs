/*
 * Builds a later mark on top of Sherman, keeping its livery, turret ring and aerial position and
 * replacing the measurements, gear and drawing that differ. DrawHull calls the shared DrawBody and
 * not the base DrawHull, which would also add the narrower mark's fenders and bogies. The Bogies
 * array places both the road wheels and the suspension drawn beside them.
 */
using HullDown.Content.Modelling;
using static HullDown.Content.Vehicles.RunningGear;
using static HullDown.Content.Vehicles.WheelStyle;

namespace HullDown.Content.Vehicles;

/// <summary>The late M4: a larger turret with a long gun, and wide tracks on horizontal springs.</summary>
public sealed class EasyEight : Sherman
{
    public override float Length => 6.3f;
    public override float Roof => 0.86f;
    public override Vector3 Trunnion => new(0, 0.42f, 0.95f);
    public override Cannon Cannon => new(3.2f, 0.068f, Baffles: 1);

    /// <summary>
    /// Wheels of neighbouring bogies are 0.68 apart, so a radius of 0.29 leaves a gap of 0.1; 0.34
    /// would make them touch.
    /// </summary>
    public override RunningGear Gear => new(1.48f, 0.6f,
        [new(2.5f, 0.8f, 0.32f, Sprocket), .. BogieWheels(0.29f), new(-2.6f, 0.74f, 0.29f, Pierced)])
    {
        Rollers = RollersAt(0.98f, 0.75f, -0.75f),
    };

    public override void DrawHull(MeshBuilder m)
    {
        // An overhang of 0.2 moves the tail from -2.9 to -3.1.
        DrawBody(m, 0.2f);
        // The track reaches 1.48, well past the hull side at 1.3, so these fenders run the whole
        // length.
        m.Fenders(0.86f, 1.52f, (3.05f, 1.05f), (2.7f, 1.29f), (-2.9f, 1.29f), (-3.15f, 1.1f));
        foreach (var z in Bogies)
        {
            m.Mirrored(() => m
                .Paint(Finish.Raised).Extrude(Outline.Of((z - 0.3f, 0.72f), (z + 0.3f, 0.72f), (z, 0.3f)), 0.85f, 1.4f)
                .Paint(Finish.Steel).Cylinder(new(1.36f, 0.8f, z - 0.34f), new(1.36f, 0.8f, z + 0.34f), 0.06f, 6));
        }

        m.Beam(m.Right(1, 1.42f, 90), 1.9f).Beam(m.Left(1, 1.42f, 90), 1.9f);
        m.Crate(m.Top(0.55f, -2.7f, 90), 0.45f, 0.34f, 0.85f).Tarpaulin(m.Top(1.02f, -1.85f), 0.16f, 0.9f, Finish.Canvas);
        m.FuelCan(m.Top(-0.2f, -2.72f), Finish.Drab).FuelCan(m.Top(-0.4f, -2.72f), Finish.Drab);
        m.FuelCan(m.Top(-0.6f, -2.72f), Finish.Red);
    }

    public override void DrawTurret(MeshBuilder m)
    {
        var plan = Outline.Symmetric((0.55f, 1.02f), (0.9f, 0.7f), (1.05f, 0.25f), (1.05f, -0.35f),
            (0.86f, -0.9f), (0.68f, -1.5f), (0.4f, -1.66f));
        m.TurretRing(0.88f);
        // Rings are height, width scale, length scale and z shift. The lowest spans 1.02 * 0.74 +
        // 0.24 = 0.99 to -1.66 * 0.74 + 0.24 = -0.99, so the back of the turret overhangs it.
        m.Cast(plan, (0.04f, 0.92f, 0.74f, 0.24f), (0.22f, 1, 1, 0), (0.76f, 0.92f, 0.97f, -0.03f), (Roof, 0.82f, 0.9f, -0.06f));
        m.Cupola(m.Top(0.44f, -0.38f), 0.35f, 0.2f).RoundHatch(m.Top(-0.44f, -0.35f), 0.27f);
        m.Periscope(m.Top(0.4f, 0.45f)).Periscope(m.Top(-0.4f, 0.4f)).Vent(m.Top(0, -1.2f), 0.16f);
        m.Number("18", -0.05f, 0.5f, 0.3f, Finish.White);
        m.Mirrored(() => m.Tarpaulin(m.Right(-1.15f, 0.52f, 90), 0.14f, 0.6f, Finish.Canvas)).Star(m.Rear(0, 0.5f), 0.2f);
    }

    public override void DrawMantlet(MeshBuilder m) => m
        .Slab(0.62f, (-0.1f, -0.32f), (0.18f, -0.3f), (0.25f, 0), (0.18f, 0.3f), (-0.1f, 0.36f))
        .Sleeve((0.19f, 0.2f), (0.14f, 0.42f));
}
