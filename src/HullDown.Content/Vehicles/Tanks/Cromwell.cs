/*
 * Builds the Cromwell from a set of measurements and three methods that add hull, turret and
 * mantlet shapes to a MeshBuilder. In the hull z runs forward, y up and x sideways. Turret
 * coordinates start at Ring and mantlet coordinates at Trunnion, so a change to either vector
 * moves what is drawn from it. Within each method the plating comes first and the fittings follow,
 * because these are placed on its faces.
 */
using HullDown.Content.Modelling;
using static HullDown.Content.Vehicles.RunningGear;
using static HullDown.Content.Vehicles.WheelStyle;

namespace HullDown.Content.Vehicles;

/// <summary>The Cromwell cruiser: slab-sided, with a bolted box of a turret, on five big wheels.</summary>
public sealed class Cromwell : TankDesign
{
    public override Livery Livery => Livery.British;
    public override float Length => 6.4f;
    /// <summary>
    /// The height equals the flat top of the hull slab, 1.56. Change both together, or the turret
    /// floats or sinks.
    /// </summary>
    public override Vector3 Ring => new(0, 1.56f, 0.45f);
    public override float Roof => 0.82f;
    public override Vector3 Trunnion => new(0, 0.42f, 0.9f);
    public override Cannon Cannon => new(2.2f, 0.06f, Baffles: 1);
    public override Vector3 Aerial => new(-0.95f, 1.45f, -2.5f);

    /// <summary>
    /// Outer edge, then track width: 1.43 less 0.4 puts the inner edge at 1.03, just clear of the
    /// hull's half-width of 1.02. The closest road wheels stand 0.9 apart, which leaves 0.08
    /// between discs of radius 0.41.
    /// </summary>
    public override RunningGear Gear => new(1.43f, 0.4f,
    [
        new(2.76f, 0.74f, 0.28f, Pierced),
        .. Road(Dished, 0.41f, 1.95f, 1, -0.05f, -0.95f, -1.95f),
        new(-2.76f, 0.72f, 0.3f, Sprocket),
    ]);

    public override void DrawHull(MeshBuilder m)
    {
        // A half-width, then the side profile as (z, y) points in order round the edge.
        m.Slab(1.02f, (2.6f, 0.42f), (3, 0.72f), (3, 1.02f), (2.15f, 1.2f), (2.15f, 1.56f),
            (-0.7f, 1.56f), (-0.8f, 1.48f), (-2.95f, 1.44f),
            (-2.95f, 0.7f), (-2.6f, 0.42f));
        m.Fenders(1.02f, 1.47f, (3.22f, 0.85f), (3.1f, 1.08f), (2.8f, 1.2f), (-2.8f, 1.2f), (-3.2f, 0.92f));
        m.Slab(0.8f, (-2.6f, 1.4f), (-2.66f, 1.62f), (-3.05f, 1.58f), (-3.2f, 1.25f), (-2.9f, 1.25f));

        m.RoundHatch(m.Front(0.48f, 1.38f), 0.14f).BowGun(m.Front(-0.52f, 1.38f)).Bolts(m.Front(0, 1.51f), 8, 1.8f, 0.028f);
        m.Flash(m.Front(0.55f, 0.87f), 0.26f).UnitSign(m.Front(-0.55f, 0.87f), 4, 0.15f, Finish.Yellow);
        m.SpareTrack(m.Top(0, 2.6f, 90), 5, 0.38f);
        m.Grille(m.Top(0, -1.1f), 1.3f, 0.4f).Grille(m.Rear(0, 1.42f), 1.3f, 0.23f).Flash(m.Rear(0, 0.95f), 0.3f);
        m.Mirrored(() => m
            .Hatch(m.Top(0.55f, 1.82f), 0.55f, 0.44f)
            .Lamp(m.Top(0.82f, 2.75f))
            .Hatch(m.Top(0.42f, -1.95f, 90), 0.95f, 0.7f)
            .Bin(m.Top(1.25f, 0.95f), 0.38f, 0.3f, 1.2f)
            .Bin(m.Top(1.25f, -0.35f), 0.38f, 0.3f, 1.1f)
            .TowHook(m.Rear(0.7f, 0.85f))
            .TailLamp(m.Rear(0.9f, 1.3f)));
        m.Shovel(m.Top(-1.27f, -1.7f)).Tarpaulin(m.Top(1.25f, -1.8f), 0.16f, 1.2f, Finish.Canvas);
    }

    public override void DrawTurret(MeshBuilder m)
    {
        var plan = Outline.Symmetric((0.76f, 0.98f), (0.94f, 0.7f), (0.94f, -0.72f), (0.62f, -1.15f));
        m.TurretRing(0.8f).Welded(plan, (0.06f, 1, 1, 0), (Roof, 1, 1, 0));
        // The cast gives the list a type, which foreach needs. At both heights the side bolts are
        // mirrored, while the front and rear rows are chained after Mirrored and so are laid once.
        foreach (var y in (float[])[0.2f, 0.68f])
            m.Mirrored(() => m.Bolts(m.Right(0, y), 4, 1.15f, 0.075f)).Bolts(m.Front(0, y), 2, 1.15f, 0.075f)
                .Bolts(m.Rear(0, y), 3, 0.9f, 0.075f);

        m.Cupola(m.Top(-0.44f, -0.42f), 0.34f, 0.14f).Hatch(m.Top(0.45f, -0.4f), 0.48f, 0.6f).Vent(m.Top(0, 0.6f));
        m.Mirrored(() => m.Periscope(m.Top(0.5f, 0.45f)).UnitSign(m.Right(0, 0.42f), 3, 0.21f, Finish.Yellow));
        // The soot patch lies on the front plate at the trunnion's height, 0.42, so it shows dark
        // behind the gun.
        m.On(m.Front(0.05f, 0.42f), () => m.Paint(Finish.Soot).Patch(Outline.Rectangle(0.66f, 0.42f), 0.01f));
    }

    public override void DrawMantlet(MeshBuilder m)
    {
        m.Roller(0, -0.03f, 0.19f, 0.26f).Sleeve((0.14f, 0.1f), (0.12f, 0.4f));
        m.Paint(Finish.Gunmetal).Cylinder(new(-0.2f, 0, 0), new(-0.2f, 0, 0.45f), 0.035f, 5);
    }
}
