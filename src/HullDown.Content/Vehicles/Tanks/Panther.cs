/*
 * Builds the Panther as a lower slab between the tracks with a wider, sloped body over them, then
 * adds the turret and mantlet in their own spaces. DrawHull, DrawTurret and DrawMantlet are
 * independent of each other and meet only through Ring, Trunnion and Roof. SkirtedPanther derives
 * from this class and calls its DrawHull, so a change to the hull, gear or ring reaches that tank
 * too.
 */
using HullDown.Content.Modelling;
using static HullDown.Content.Vehicles.RunningGear;
using static HullDown.Content.Vehicles.WheelStyle;

namespace HullDown.Content.Vehicles;

/// <summary>The Panther: a long glacis and interleaved wheels under a wedge of a turret.</summary>
public class Panther : TankDesign
{
    public override Livery Livery => Livery.LateGerman;
    public override float Length => 6.9f;
    public override Vector3 Ring => new(0, 1.9f, -0.05f);
    public override float Roof => 0.8f;
    public override Vector3 Trunnion => new(0, 0.4f, 1.02f);
    public override Cannon Cannon => new(4.2f, 0.066f, Baffles: 2);
    public override Vector3 Aerial => new(-1.12f, 1.9f, -2.95f);

    /// <summary>
    /// Eight wheels between 1.98 and -2.05 are about 0.58 apart, less than their 0.88 diameter, so
    /// they have to overlap in separate rows.
    /// </summary>
    public override RunningGear Gear => new(1.68f, 0.64f,
        [new(2.82f, 0.76f, 0.38f, Sprocket), .. Interleaved(0.44f, 8, 1.98f, -2.05f), new(-2.8f, 0.62f, 0.29f, Spoked)]);

    public override void DrawHull(MeshBuilder m)
    {
        m.Slab(1, (2.7f, 0.48f), (3.44f, 1), (3.06f, 1.28f), (-3.05f, 1.28f), (-2.65f, 0.48f));
        // Both rows are height, half-width, front z and rear z. The nose falls back from 3.08 to
        // 2.1 as it rises from 1.26 to 1.9, which makes the glacis, and the top row must match the
        // height of Ring.
        m.Body((1.26f, 1.64f, 3.08f, -3.04f), (1.9f, 1.28f, 2.1f, -3.36f));
        // Only the front needs fenders, since the upper body already covers the tracks behind it.
        m.Fenders(1.02f, 1.7f, (3.5f, 1.05f), (3.3f, 1.24f), (2.9f, 1.31f));

        m.BowGun(m.Front(0.6f, 1.58f)).Lamp(m.Top(-1.35f, 3.1f)).Hatch(m.Top(0, -2.2f), 0.7f, 1.1f).Vent(m.Top(0, -2.05f), 0.15f);
        // The exhaust pipe starts at y 1.3, inside the end of the recessed cylinder at 1.35, so
        // the two join without a gap.
        m.Mirrored(() => m
            .RoundHatch(m.Top(0.66f, 1.62f), 0.27f)
            .Periscope(m.Top(0.66f, 2))
            .Fan(m.Top(0.84f, -2.25f), 0.31f)
            .Grille(m.Top(0.84f, -1.62f), 0.6f, 0.32f)
            .Grille(m.Top(0.76f, -2.95f), 0.5f, 0.36f)
            .TowHook(m.Front(0.85f, 0.86f))
            .Cross(m.Right(1.35f, 1.58f), 0.42f)
            .SpareTrack(m.Right(-2.35f, 1.58f, 90), 5, 0.5f)
            .Bin(m.Rear(1.02f, 1.54f), 0.6f, 0.28f, 0.55f)
            .Paint(Finish.Recessed).Cylinder(new(0.3f, 1, -3), new(0.3f, 1.35f, -3.24f), 0.15f, 6)
            .Exhaust(new(0.3f, 1.3f, -3.22f), new(0.3f, 2.08f, -3.52f), 0.085f));
        m.Shovel(m.Right(0.2f, 1.68f, 90)).Axe(m.Right(0.1f, 1.46f, 90)).FuelDrum(m.Left(-0.3f, 1.62f, 90), 0.1f, 1.7f);
        m.Cable(m.Right(-1.1f, 1.58f, 90), 0.36f, 1.1f).Cable(m.Front(-0.45f, 1.52f), 0.7f, 0.75f);
    }

    public override void DrawTurret(MeshBuilder m)
    {
        var plan = Outline.Symmetric((0.72f, 1.1f), (1.12f, -0.45f), (0.9f, -1.3f));
        m.TurretRing(0.86f).Welded(plan, (0.03f, 1, 1, 0), (Roof, 0.72f, 0.85f, 0.03f));
        m.Cupola(m.Top(-0.34f, -0.56f), 0.36f, 0.25f).Vent(m.Top(0.38f, -0.1f)).Periscope(m.Top(0.3f, 0.5f));
        m.RoundHatch(m.Rear(0.2f, 0.4f), 0.25f);
        m.Number("501", 0.25f, 0.42f, 0.34f, Finish.Red);
    }

    /// <summary>
    /// With the trunnion at 0.4, a radius of 0.36 spans 0.04 to 0.76 and stays below the roof at
    /// 0.8.
    /// </summary>
    public override void DrawMantlet(MeshBuilder m) => m.Roller(0, 0, 0.36f, 0.62f).Sleeve((0.19f, 0.3f), (0.16f, 0.62f));
}
