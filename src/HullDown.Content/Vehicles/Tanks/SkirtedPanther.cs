/*
 * Builds a variant of Panther that keeps its length, ring, gear and whole hull, and replaces the
 * turret and gun. DrawHull runs the base method and then adds skirts outside the tracks.
 */
using HullDown.Content.Modelling;
using static HullDown.Content.Vehicles.RunningGear;
using static HullDown.Content.Vehicles.WheelStyle;

namespace HullDown.Content.Vehicles;

/// <summary>
/// The last Panther: skirts over the wheels, and a narrow turret with a cone for a mantlet and a rangefinder's ears.
/// </summary>
public sealed class SkirtedPanther : Panther
{
    public override Livery Livery => Livery.GermanAmbush;
    public override float Roof => 0.86f;
    public override Vector3 Trunnion => new(0, 0.42f, 0.95f);
    public override Cannon Cannon => new(4.5f, 0.076f, Baffles: 2);

    public override void DrawHull(MeshBuilder m)
    {
        base.DrawHull(m);
        // The skirts hang at 1.7, just past the track's 1.68, and the strip from 1.6 to 1.76
        // covers their upper edge.
        m.Skirts(1.7f, 2.95f, -2.9f, 0.74f, 1.29f, 6, endCut: 0.25f).Fenders(1.6f, 1.76f, (2.95f, 1.32f), (-2.9f, 1.32f));
    }

    public override void DrawTurret(MeshBuilder m)
    {
        var plan = Outline.Symmetric((0.46f, 1.15f), (1.02f, -0.1f), (0.9f, -1.35f));
        m.TurretRing(0.8f).Welded(plan, (0.03f, 1, 1, 0), (Roof, 0.72f, 0.8f, -0.04f));
        m.Cupola(m.Top(-0.3f, -0.66f), 0.34f, 0.17f).Vent(m.Top(0.38f, -0.7f)).Hatch(m.Rear(0.2f, 0.42f), 0.5f, 0.5f);
        m.Number("002", -0.68f, 0.42f, 0.34f, Finish.White);
        m.Roller(0.72f, 0.32f, 0.1f, 0.68f);
        // A sphere caps each end of the bar above, which ends at x 0.68.
        m.Mirrored(() => m.Rounded(() => m.Paint(Finish.Raised).Sphere(new(0.68f, 0.72f, 0.32f), 0.16f)));
    }

    /// <summary>
    /// Pairs of radius and z. The cone starts behind the trunnion so that its open back is buried
    /// in the turret front.
    /// </summary>
    public override void DrawMantlet(MeshBuilder m) =>
        m.Paint(Finish.Armour).Sleeve((0.35f, -0.05f), (0.35f, 0.2f), (0.2f, 0.62f), (0.15f, 0.85f));
}
