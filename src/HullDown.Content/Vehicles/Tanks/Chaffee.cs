/*
 * Supplies the measurements and drawings of one tank through the members that TankDesign asks for.
 * Hull, turret and mantlet are drawn in separate frames: the ground under the hull, the turret
 * ring and the trunnion. Ring and Trunnion link those frames, so a change of shape has to be
 * matched there. Within a drawing the large solids come first and the fittings are then set on
 * their surfaces.
 */
using HullDown.Content.Modelling;
using static HullDown.Content.Vehicles.RunningGear;
using static HullDown.Content.Vehicles.WheelStyle;

namespace HullDown.Content.Vehicles;

/// <summary>The M24 light tank: low and sloped, on five wheels.</summary>
public sealed class Chaffee : TankDesign
{
    public override Livery Livery => Livery.American;
    public override float Length => 5;
    /// <summary>
    /// The height is that of the deck, the last row of Body in DrawHull; the two must change
    /// together.
    /// </summary>
    public override Vector3 Ring => new(0, 1.5f, 0.25f);
    public override float Roof => 0.78f;
    public override Vector3 Trunnion => new(0, 0.42f, 0.85f);
    public override Cannon Cannon => new(1.95f, 0.062f);
    public override Vector3 Aerial => new(-1.05f, 1.3f, -2.05f);

    /// <summary>
    /// The wheels are listed from front to rear. The five road wheels are 0.7 apart and 0.64
    /// across, which leaves a narrow gap between them.
    /// </summary>
    public override RunningGear Gear => new(1.45f, 0.42f,
        [new(2.05f, 0.76f, 0.31f, Sprocket), .. Road(Dished, 0.32f, Spaced(5, 1.38f, -1.42f)), new(-2.1f, 0.74f, 0.29f, Pierced)])
    {
        Rollers = RollersAt(0.96f, 1.03f, 0, -1.07f),
    };

    public override void DrawHull(MeshBuilder m)
    {
        // The middle row reaches furthest forward, to 2.5, so the front comes to an edge at a
        // height of 0.92 and slopes back above and below it.
        m.Body((0.42f, 0.85f, 1.9f, -2.05f), (0.92f, 1, 2.5f, -2.4f), (1.5f, 1.08f, 1.45f, -2.3f));
        m.Fenders(1, 1.5f, (2.55f, 0.98f), (2.2f, 1.24f), (-2.2f, 1.24f), (-2.55f, 0.95f));
        m.Skirts(1.48f, 2.2f, -2.2f, 1.08f, 1.22f, 4);

        m.Panel(m.Front(0, 1.2f), 1.05f, 0.7f).Star(m.Front(0, 1.22f), 0.27f).BowGun(m.Front(0.76f, 1.3f));
        m.Grille(m.Top(0, -1.35f), 1, 0.5f).Grille(m.Top(0, -1.98f), 1, 0.4f);
        m.Mirrored(() => m
            .Lamp(m.Front(0.82f, 1.05f))
            .TowHook(m.Front(0.6f, 0.76f))
            .Hatch(m.Top(0.66f, 1.2f), 0.48f, 0.36f)
            .Vent(m.Top(0.8f, -1.1f))
            .Grille(m.Top(0.8f, -1.75f, 90), 0.7f, 0.28f)
            .TailLamp(m.Rear(0.88f, 1.36f))
            .TowHook(m.Rear(0.55f, 0.72f))
            .Exhaust(new(0.6f, 1.02f, -2.3f), new(0.6f, 0.98f, -2.56f), 0.07f));

        m.Star(m.Rear(0, 1.2f), 0.2f);
        // These stand about 1.3 from the middle, beyond the hull's half width of 1.08, so they
        // rest on the fenders, which must be drawn before them.
        m.Shovel(m.Top(1.3f, 0.9f)).Axe(m.Top(-1.32f, 1)).Bin(m.Top(-1.29f, -0.6f), 0.34f, 0.24f, 1.1f);
        m.Crate(m.Top(1.29f, -0.6f), 0.34f, 0.26f, 0.7f).FuelCan(m.Top(1.3f, -1.5f, 90), Finish.Drab);
        m.FuelCan(m.Top(1.3f, -1.7f, 90), Finish.Red);
    }

    public override void DrawTurret(MeshBuilder m)
    {
        var plan = Outline.Symmetric((0.5f, 0.98f), (0.98f, 0.45f), (0.98f, -0.4f), (0.58f, -1.25f));
        // The last tier takes its height from Roof, so the drawn turret agrees with the
        // measurement given to other code.
        m.TurretRing(0.8f).Welded(plan, (0.05f, 0.86f, 0.82f, 0.08f), (0.26f, 1, 1, 0), (Roof, 0.8f, 0.88f, -0.1f));
        m.Cupola(m.Top(-0.38f, -0.35f), 0.31f, 0.16f).Hatch(m.Top(0.42f, -0.2f), 0.42f, 0.55f);
        m.Periscope(m.Top(-0.35f, 0.45f)).Vent(m.Top(0.25f, 0.45f));
        m.Mirrored(() => m.Star(m.Right(0, 0.52f), 0.22f).Tarpaulin(m.Right(-0.85f, 0.48f, 90), 0.12f, 0.62f, Finish.Canvas));
        // The box begins at -1.19, ahead of the plan's rear edge at -1.25, and so is sunk into the
        // turret wall.
        m.Block(new(0, 0.5f, -1.4f), new(0.9f, 0.38f, 0.42f));
    }

    /// <summary>
    /// The sleeve starts at 0.2, inside the slab that reaches 0.31, so no gap shows around the gun.
    /// </summary>
    public override void DrawMantlet(MeshBuilder m) => m
        .Slab(0.46f, (-0.1f, -0.28f), (0.2f, -0.24f), (0.31f, -0.05f), (0.25f, 0.17f), (-0.1f, 0.33f))
        .Sleeve((0.2f, 0.2f), (0.13f, 0.46f));
}
