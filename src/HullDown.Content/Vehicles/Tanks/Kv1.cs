/*
 * Builds the KV-1 from fixed measurements and three drawing methods, for hull, turret and mantlet.
 * The hull is one slab with fenders on its sides, and the fittings go on after them. The turret is
 * modelled about Ring and the mantlet about Trunnion. The properties and the shapes share numbers
 * without sharing constants, so the ring height, hull top, track edge and fender width have to be
 * kept in step by hand.
 */
using HullDown.Content.Modelling;
using static HullDown.Content.Vehicles.RunningGear;
using static HullDown.Content.Vehicles.WheelStyle;

namespace HullDown.Content.Vehicles;

/// <summary>The KV-1 heavy tank: square and bolted, on wide tracks and steel wheels.</summary>
public sealed class Kv1 : TankDesign
{
    public override Livery Livery => Livery.Soviet;
    public override float Length => 6.8f;
    public override Vector3 Ring => new(0, 1.66f, 0.55f);
    public override float Roof => 0.92f;
    public override Vector3 Trunnion => new(0, 0.46f, 1.02f);
    public override Cannon Cannon => new(2.15f, 0.072f);
    public override Vector3 Aerial => new(-0.85f, 1.6f, -2.55f);

    /// <summary>
    /// The track's inner edge, 1.64 - 0.68 = 0.96, meets the hull side exactly. The three return
    /// rollers sit above the six road wheels.
    /// </summary>
    public override RunningGear Gear => new(1.64f, 0.68f,
        [new(2.92f, 0.76f, 0.33f, Spoked), .. Road(Spoked, 0.3f, Spaced(6, 2.1f, -2.1f)), new(-2.92f, 0.76f, 0.35f, Sprocket)])
    {
        Rollers = RollersAt(1.02f, 1.65f, 0, -1.65f),
    };

    public override void DrawHull(MeshBuilder m)
    {
        m.Slab(0.96f, (2.8f, 0.42f), (3.3f, 0.95f), (3.1f, 1.18f), (2.2f, 1.34f), (2, 1.66f),
            (-2.6f, 1.66f), (-3.1f, 1.46f), (-3.36f, 1.1f),
            (-3.2f, 0.7f), (-2.8f, 0.42f));
        // The fenders start at the slab's half-width and end at 1.66, just outside the track's
        // 1.64.
        m.Fenders(0.96f, 1.66f, (3.42f, 1.14f), (3.15f, 1.32f), (-3.4f, 1.32f));

        m.Visor(m.Front(0, 1.5f), 0.46f).BowGun(m.Front(-0.55f, 1.48f)).Lamp(m.Front(0.62f, 1.42f));
        m.SpareTrack(m.Top(0, 2.7f, 90), 6, 0.6f).Bolts(m.Front(0, 1.06f), 8, 1.6f).RoundHatch(m.Top(-0.5f, 1.72f), 0.22f);
        m.Hatch(m.Top(0, -1.3f), 0.72f, 0.95f).Vent(m.Top(0, -1.3f), 0.24f).Grille(m.Rear(0, 1.28f), 1.5f, 0.26f);
        // Row repeats the bracket every 1.35 towards the rear, so the four start at z 2.05, 0.7,
        // -0.65 and -2. Each is a plate 0.03 thick, lofted between two equal triangles.
        m.Mirrored(() => m
            .Grille(m.Top(0.68f, -1.2f), 0.32f, 1.15f)
            .RoundHatch(m.Top(0.42f, -2.25f), 0.26f)
            .Exhaust(new(0.52f, 1.62f, -1.75f), new(0.52f, 1.84f, -1.98f), 0.07f)
            .TowHook(m.Front(0.65f, 0.8f))
            .TowHook(m.Rear(0.65f, 0.9f))
            .TailLamp(m.Rear(0.75f, 1.53f))
            .Bin(m.Top(1.34f, -2.55f), 0.48f, 0.3f, 0.95f)
            .Paint(Finish.Raised).Row(4, new(0, 0, -1.35f),
                () => m.Loft([Bracket(2.05f), Bracket(2.08f)])));
        m.FuelDrum(m.Top(1.34f, -1.3f), 0.21f, 0.95f).FuelDrum(m.Top(-1.34f, -1.3f), 0.21f, 0.95f);
        m.Crate(m.Top(1.36f, 0), 0.42f, 0.24f, 0.8f).Shovel(m.Top(1.42f, 1.35f)).Cable(m.Top(-1.34f, 1.35f), 0.4f, 1.1f);

        // The triangle's upright edge is at x 0.95, just inside the hull side at 0.96, so no gap
        // shows. Its foot rests at 1.32, the height of the fender.
        static Vector3[] Bracket(float z) => [new(0.95f, 1.32f, z), new(0.95f, 1.56f, z), new(1.62f, 1.32f, z)];
    }

    public override void DrawTurret(MeshBuilder m)
    {
        var plan = Outline.Symmetric((0.72f, 1.05f), (0.98f, 0.75f), (0.98f, -1.05f), (0.62f, -1.55f));
        m.TurretRing(0.86f).Welded(plan, (0.08f, 1, 1, 0), (Roof, 0.84f, 0.94f, 0));
        // The panel comes before the two bolt rows, which run along its upper and lower edges.
        m.Mirrored(() => m
            .Panel(m.Right(-0.15f, 0.5f), 1.65f, 0.7f)
            .Bolts(m.Right(-0.15f, 0.76f), 5, 1.4f, 0.05f)
            .Bolts(m.Right(-0.15f, 0.24f), 5, 1.4f, 0.05f)
            .Periscope(m.Top(0.45f, 0.55f)));
        m.RoundHatch(m.Top(0, -0.62f), 0.32f).Vent(m.Top(0, 0.55f)).Number("105", -0.15f, 0.5f, 0.32f, Finish.White);
        // Flipping z turns the front placement into a rear one, which puts this machine gun in the
        // back of the turret. The using ends the flip after the one statement.
        using (m.Scaled(1, 1, -1))
            m.BowGun(m.Front(0, 0.5f));
    }

    public override void DrawMantlet(MeshBuilder m) => m
        .Roller(0, -0.02f, 0.34f, 0.48f)
        .Slab(0.18f, (0.1f, -0.27f), (0.62f, -0.2f), (0.7f, 0), (0.62f, 0.2f), (0.1f, 0.3f));
}
