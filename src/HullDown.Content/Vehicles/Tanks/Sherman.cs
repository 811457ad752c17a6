/*
 * Builds the Sherman and supplies the parts that EasyEight shares: the Bogies positions,
 * BogieWheels and DrawBody. DrawHull lays the common body, then adds the fenders, suspension and
 * stowage of this mark alone. The turret is a stack of scaled rings topped at Roof, and the
 * mantlet is drawn about Trunnion. Changes to the protected members affect both marks.
 */
using HullDown.Content.Modelling;
using static HullDown.Content.Vehicles.RunningGear;
using static HullDown.Content.Vehicles.WheelStyle;

namespace HullDown.Content.Vehicles;

/// <summary>The M4 medium tank: tall, with a rounded turret and nose, on three bogies a side.</summary>
public class Sherman : TankDesign
{
    /// <summary>
    /// Centres of the three bogies, front to rear. Wheels and brackets both read them, so they stay
    /// lined up.
    /// </summary>
    protected static readonly float[] Bogies = [1.5f, 0, -1.5f];

    public override Livery Livery => Livery.American;
    public override float Length => 5.8f;
    public override Vector3 Ring => new(0, 1.95f, 0.2f);
    public override float Roof => 0.8f;
    public override Vector3 Trunnion => new(0, 0.38f, 0.8f);
    public override Cannon Cannon => new(1.95f, 0.07f);
    public override Vector3 Aerial => new(-1.15f, 1.65f, -2.4f);

    public override RunningGear Gear => new(1.3f, 0.43f,
        [new(2.42f, 0.8f, 0.32f, Sprocket), .. BogieWheels(0.26f), new(-2.48f, 0.72f, 0.29f, Pierced)])
    {
        Rollers = RollersAt(0.98f, 1.15f, -0.35f, -1.85f),
    };

    public override void DrawHull(MeshBuilder m)
    {
        DrawBody(m, 0);
        // Short fenders are enough, because the upper hull's half-width of 1.3 equals the track's
        // outer edge.
        m.Fenders(0.86f, 1.33f, (2.9f, 1.05f), (2.62f, 1.29f), (2.3f, 1.29f));
        m.Mirrored(() => m.Block(new(0.55f, 1.76f, 1.78f), new(0.62f, 0.36f, 0.5f)).Panel(m.Right(0.75f, 1.58f), 0.8f, 0.5f));
        foreach (var z in Bogies)
        {
            // The offset is disposed at the end of each pass, so the three positions don't add up.
            using var bogie = m.At(0, 0, z);
            // The outer arm reaches x 1.31, so it stands 0.02 proud of the bracket that ends at
            // 1.29.
            m.Mirrored(() => m
                .Paint(Finish.Raised).Extrude(Outline.Symmetric((0.14f, 1.02f), (0.24f, 0.86f), (0.2f, 0.5f)), 0.85f, 1.29f)
                .Paint(Finish.Armour)
                .Extrude(Outline.Symmetric((0, 0.56f), (0.44f, 0.39f), (0.44f, 0.28f), (0, 0.42f)), 1.25f, 1.31f));
        }

        m.Tarpaulin(m.Top(0, -2.55f, 90), 0.17f, 1.5f, Finish.Canvas).Crate(m.Top(0.85f, -2), 0.5f, 0.3f, 0.6f);
    }

    public override void DrawTurret(MeshBuilder m)
    {
        var plan = Outline.Symmetric((0.42f, 0.9f), (0.76f, 0.64f), (0.95f, 0.25f), (0.95f, -0.25f),
            (0.8f, -0.7f), (0.55f, -1.1f), (0.2f, -1.26f));
        // Width shrinks from the second ring to 0.6 at the roof in uneven steps, which gives the
        // cast shape its rounded shoulder.
        m.TurretRing(0.86f)
            .Cast(plan, (0.04f, 1, 0.9f, 0.1f), (0.24f, 1, 1, 0), (0.62f, 0.92f, 0.95f, -0.05f), (0.75f, 0.8f, 0.84f, -0.1f),
            (Roof, 0.6f, 0.68f, -0.14f));
        m.Cupola(m.Top(0.36f, -0.32f), 0.34f, 0.11f).RoundHatch(m.Top(-0.36f, -0.3f), 0.2f);
        m.Periscope(m.Top(0.3f, 0.32f)).Periscope(m.Top(-0.3f, 0.25f)).Vent(m.Top(0, -0.8f));
        m.Mirrored(() => m.Star(m.Right(0, 0.43f), 0.19f)).Tarpaulin(m.Rear(0, 0.42f, 90), 0.13f, 0.8f, Finish.Drab);
    }

    /// <summary>
    /// The block spans z 0.18 to 0.36. It overlaps the roller behind, which reaches 0.27, and hides
    /// the start of the sleeve at 0.3.
    /// </summary>
    public override void DrawMantlet(MeshBuilder m) =>
        m.Roller(0, -0.04f, 0.31f, 0.46f).Block(new(0, 0, 0.27f), new(0.4f, 0.36f, 0.18f)).Sleeve((0.14f, 0.3f), (0.12f, 0.52f));

    /// <summary>
    /// Puts two wheels on each bogie, 0.41 either side of its centre: the one at 1.5 gives 1.91 and
    /// 1.09.
    /// </summary>
    protected static IEnumerable<Wheel> BogieWheels(float radius) =>
        Bogies.SelectMany(z => Road(Pierced, radius, z + 0.41f, z - 0.41f));

    /// <summary>The hull that all marks share, with its tail drawn out by <paramref name="overhang"/>.</summary>
    protected static void DrawBody(MeshBuilder m, float overhang)
    {
        // Only the upper slab and the exhaust ends use this; the lower hull keeps its rear at
        // -2.6. An overhang of 0 gives -2.9.
        var tail = -2.9f - overhang;
        m.Slab(0.85f, (2.4f, 0.42f), (2.4f, 1.3f), (-2.6f, 1.3f), (-2.6f, 0.7f), (-2.2f, 0.42f));
        m.Slab(1.3f, (2.52f, 1.26f), (1.68f, 1.95f), (-0.8f, 1.95f), (tail + 0.08f, 1.62f), (tail, 1.26f));
        // The roller rounds the nose: centred at y 0.87 with radius 0.46, it covers 0.41 to 1.33,
        // the height of the slab's flat front.
        m.Roller(0.87f, 2.42f, 0.46f, 0.84f).Bolts(m.Front(0, 1.34f), 9, 1.6f);

        m.BowGun(m.Front(0.62f, 1.48f)).Star(m.Front(0, 1.56f), 0.2f).SpareTrack(m.Front(-0.62f, 1.5f, 90), 3, 0.3f);
        m.Grille(m.Top(0, -1.3f), 1.1f, 0.6f).Hatch(m.Top(0, -2.05f), 1, 0.6f).Grille(m.Rear(0, 0.98f), 1.2f, 0.36f);
        m.Mirrored(() => m
            .RoundHatch(m.Top(0.55f, 1.38f), 0.25f)
            .Lamp(m.Front(1.08f, 1.46f))
            .TowHook(m.Front(0.55f, 0.76f))
            .Vent(m.Top(0.95f, -1.05f), 0.11f)
            .Star(m.Right(-0.6f, 1.6f), 0.24f, ringed: true)
            .TailLamp(m.Rear(1.1f, 1.48f))
            .Exhaust(new(0.35f, 1.2f, -2.6f), new(0.35f, 1.12f, tail - 0.05f), 0.08f));
        m.Shovel(m.Top(-1, -1.75f)).Axe(m.Rear(-0.5f, 1.44f, 90)).SpareTrack(m.Rear(0.52f, 1.44f, 90), 4, 0.28f);
    }
}
