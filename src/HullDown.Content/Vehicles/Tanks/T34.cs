/*
 * Builds the T-34 from a lower slab between the tracks, a sloped body above it and a small turret
 * set well forward. T3485 derives from it, inheriting the livery, gear and aerial and calling its
 * DrawHull, so hull changes here reach both tanks. Ring, Roof and Trunnion are overridden there,
 * which is why the turret code reads Roof and doesn't repeat the number.
 */
using HullDown.Content.Modelling;
using static HullDown.Content.Vehicles.RunningGear;
using static HullDown.Content.Vehicles.WheelStyle;

namespace HullDown.Content.Vehicles;

/// <summary>The T-34: sloped all round on five big wheels, its small turret well forward with both hatches up.</summary>
public class T34 : TankDesign
{
    public override Livery Livery => Livery.Soviet;
    public override float Length => 5.9f;
    public override Vector3 Ring => new(0, 1.56f, 0.72f);
    public override float Roof => 0.72f;
    public override Vector3 Trunnion => new(0, 0.34f, 0.78f);
    public override Cannon Cannon => new(2, 0.062f);
    public override Vector3 Aerial => new(-0.85f, 1.5f, -2.1f);

    /// <summary>
    /// The wheel gaps are uneven: 0.96, 1.03, 0.86 and 0.86. The smallest leaves 0.04 between
    /// wheels of radius 0.41.
    /// </summary>
    public override RunningGear Gear => new(1.48f, 0.52f,
    [
        new(2.56f, 0.68f, 0.25f, Spoked),
        .. Road(Pierced, 0.41f, 1.82f, 0.86f, -0.17f, -1.03f, -1.89f),
        new(-2.6f, 0.63f, 0.29f, Sprocket),
    ]);

    public override void DrawHull(MeshBuilder m)
    {
        m.Slab(0.93f, (2.3f, 0.4f), (2.95f, 0.86f), (2.68f, 1.06f), (-2.75f, 1.06f), (-2.92f, 0.86f), (-2.45f, 0.4f));
        // The sides lean in from 1.34 to 0.94 over a rise of 0.52, ending at 1.56, the height of
        // Ring.
        m.Body((1.04f, 1.34f, 2.72f, -2.78f), (1.56f, 0.94f, 1.8f, -2.2f));
        m.Fenders(0.94f, 1.5f, (3, 0.82f), (2.88f, 1), (2.62f, 1.09f), (-2.7f, 1.09f), (-3.02f, 0.9f));
        // This raised cover starts at 1.54, slightly below the deck, so its lower edge is hidden.
        m.Body((1.54f, 0.46f, -0.3f, -1.5f), (1.68f, 0.36f, -0.38f, -1.45f));

        // The hatch comes first, as the visor sits on its upper part.
        m.Hatch(m.Front(-0.34f, 1.32f, 180), 0.58f, 0.62f).Visor(m.Front(-0.34f, 1.44f), 0.44f).BowGun(m.Front(0.5f, 1.3f));
        m.SpareTrack(m.Front(0, 0.99f, 90), 5, 0.36f).Lamp(m.Top(-1.06f, 1.75f));
        m.Hatch(m.Top(0, -0.95f), 0.46f, 0.7f).Grille(m.Top(0, -1.86f), 1.4f, 0.48f).RoundHatch(m.Rear(0, 1.3f), 0.24f);
        m.Mirrored(() => m
            .Grille(m.Top(0.7f, -0.9f), 0.28f, 1)
            .TowHook(m.Front(0.72f, 0.95f))
            .Rail(m.Right(0.6f, 1.42f), 1.1f)
            .FuelDrum(m.Right(-1.75f, 1.3f, 90), 0.2f, 0.9f)
            .TailLamp(m.Rear(0.9f, 1.2f))
            .Paint(Finish.Raised).Cylinder(new(0.52f, 1.44f, -2.28f), new(0.52f, 1.22f, -2.62f), 0.14f, 6)
            .Exhaust(new(0.52f, 1.26f, -2.55f), new(0.52f, 1.16f, -2.92f), 0.075f));
        // A third drum goes on the right only, ahead of the mirrored pair; the left side has the
        // tarpaulin there.
        m.FuelDrum(m.Right(-0.72f, 1.3f, 90), 0.2f, 0.9f).Beam(m.Top(1.38f, 1.1f), 2).Bin(m.Top(-1.36f, 0.9f), 0.24f, 0.2f, 0.8f);
        m.Tarpaulin(m.Left(-0.6f, 1.28f, 90), 0.15f, 1.05f, Finish.Canvas);
    }

    public override void DrawTurret(MeshBuilder m)
    {
        var plan = Outline.Symmetric((0.48f, 0.88f), (0.92f, 0.22f), (0.86f, -0.62f), (0.5f, -1.1f));
        // The lowest ring is narrower than the next, so the wall is undercut up to 0.14 and then
        // slopes in to the roof.
        m.TurretRing(0.74f).Welded(plan, (0.04f, 0.92f, 0.88f, 0.04f), (0.14f, 1, 1, 0), (Roof, 0.76f, 0.8f, -0.04f));
        m.Mirrored(() => m.OpenHatch(m.Top(0.33f, -0.48f), 0.22f)).Periscope(m.Top(-0.3f, 0.35f)).Vent(m.Top(0.2f, 0.42f));
        m.Number("27", -0.2f, 0.42f, 0.32f, Finish.White).Rail(m.Rear(0, 0.45f), 0.55f);
    }

    public override void DrawMantlet(MeshBuilder m) => m
        .Roller(0, -0.04f, 0.28f, 0.4f)
        .Slab(0.15f, (0.1f, -0.24f), (0.55f, -0.22f), (0.72f, -0.06f), (0.72f, 0.11f), (0.1f, 0.17f));
}
