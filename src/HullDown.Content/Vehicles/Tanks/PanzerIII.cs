/*
 * Builds the Panzer III and holds the hull and turret code that PanzerIV reuses. DrawHull passes
 * its own length and deck width to DrawBody, and DrawTurret passes a scale to DrawTurretShell;
 * each then adds the fittings of this tank alone. The shared methods must run first, because they
 * lay the surfaces that those fittings go on. Any change to them alters both tanks.
 */
using HullDown.Content.Modelling;
using static HullDown.Content.Vehicles.RunningGear;
using static HullDown.Content.Vehicles.WheelStyle;

namespace HullDown.Content.Vehicles;

/// <summary>The Panzer III: stepped boxes on six small wheels, with a short gun and a drum cupola.</summary>
public class PanzerIII : TankDesign
{
    public override Livery Livery => Livery.EarlyGerman;
    public override float Length => 5.5f;
    public override Vector3 Ring => new(0, 1.62f, 0.25f);
    public override float Roof => 0.66f;
    public override Vector3 Trunnion => new(0, 0.33f, 0.82f);
    public override Cannon Cannon => new(1.55f, 0.052f);
    public override Vector3 Aerial => new(-1.2f, 1.25f, -2.3f);

    public override RunningGear Gear => new(1.43f, 0.39f,
        [new(2.2f, 0.72f, 0.37f, Sprocket), .. Road(Dished, 0.26f, Spaced(6, 1.45f, -1.55f)), new(-2.28f, 0.72f, 0.34f, Spoked)])
    {
        Rollers = RollersAt(0.98f, 1.1f, 0, -1.15f),
    };

    public override void DrawHull(MeshBuilder m)
    {
        DrawBody(m, 2.72f, 1.02f);
        m.Mirrored(() => m.Cross(m.Right(0.3f, 1.43f), 0.32f).Visor(m.Right(1.15f, 1.46f), 0.3f)
            .Bin(m.Top(1.2f, -1.5f), 0.3f, 0.3f, 0.9f));
        // The grille has the same spot as the bin above and lies on its lid, so it needs a later
        // Mirrored call.
        m.Mirrored(() => m.Grille(m.Top(1.2f, -1.5f), 0.2f, 0.74f));
        m.SpareWheel(m.Top(-1.24f, -0.55f), 0.22f).Bin(m.Top(1.25f, -0.5f), 0.3f, 0.18f, 0.55f);
        m.Crate(m.Top(0.45f, -2.42f, 90), 0.36f, 0.28f, 0.8f).Tarpaulin(m.Top(-0.48f, -2.42f, 90), 0.14f, 0.85f, Finish.Canvas);
    }

    public override void DrawTurret(MeshBuilder m)
    {
        // A size of 1 leaves the plan unscaled; PanzerIV passes 1.06.
        DrawTurretShell(m, 1);
        m.Number("312", 0.3f, 0.33f, 0.24f, Finish.White).Cross(m.Rear(0, 0.38f), 0.28f);
    }

    public override void DrawMantlet(MeshBuilder m)
    {
        m.Roller(0, 0, 0.24f, 0.42f).Sleeve((0.15f, 0.15f), (0.13f, 0.5f), (0.09f, 0.58f));
        m.Paint(Finish.Gunmetal).Cylinder(new(0.26f, 0, 0), new(0.26f, 0, 0.5f), 0.03f, 5);
    }

    /// <summary>The hull that this tank shares with its larger sister.</summary>
    protected static void DrawBody(MeshBuilder m, float end, float deckHalfWidth)
    {
        // Front and rear follow end, while the step at z 1.6 stays put. With end at 2.72 the slab
        // runs from 2.72 to -2.6; with 2.92, from 2.92 to -2.8.
        m.Slab(1, (end - 0.5f, 0.4f), (end, 0.75f), (end - 0.05f, 1.08f), (1.6f, 1.26f),
            (0.12f - end, 1.26f), (0.12f - end, 0.75f), (0.5f - end, 0.4f));
        // The deck's front plate is fixed near 1.6 and only its tail moves with end, so the turret
        // ring and the front fittings keep their places. Its top, 1.62, is the height of Ring.
        m.Slab(deckHalfWidth, (1.62f, 1.2f), (1.56f, 1.62f), (-1.1f, 1.62f), (0.05f - end, 1.5f), (-end, 1.2f));
        m.Fenders(1, 1.46f, (end + 0.05f, 0.98f), (end - 0.35f, 1.25f), (0.3f - end, 1.25f), (-end - 0.05f, 0.98f));

        m.Visor(m.Front(-0.45f, 1.45f), 0.46f).BowGun(m.Front(0.52f, 1.44f)).SpareTrack(m.Front(0, 0.92f, 90), 8, 0.3f);
        m.Mirrored(() => m
            .Hatch(m.Top(0.46f, 2.08f), 0.56f, 0.5f)
            .Lamp(m.Top(1.2f, end - 0.55f))
            .TowHook(m.Front(0.86f, 0.8f))
            .Hatch(m.Top(0.46f, -1.7f), 0.68f, 0.8f)
            .Grille(m.Top(0.46f, -1.7f), 0.36f, 0.45f)
            .TailLamp(m.Rear(0.85f, 1.36f)));
        m.Shovel(m.Top(1.32f, 1.35f)).Axe(m.Top(-1.34f, 1.3f)).Cross(m.Rear(-0.4f, 1.35f), 0.22f);
        // The silencer lies across the tail at z -end, and a thin pipe rises from it.
        m.Exhaust(new(-0.7f, 0.98f, -end), new(0.7f, 0.98f, -end), 0.16f);
        m.Exhaust(new(0.4f, 1, -end), new(0.4f, 1.24f, -end - 0.2f), 0.05f);
    }

    /// <summary>
    /// Not static like DrawBody, because it reads Roof: a derived tank that overrides Roof gets a
    /// taller shell from the same code.
    /// </summary>
    protected void DrawTurretShell(MeshBuilder m, float size)
    {
        var plan = Outline.Symmetric((0.56f, 0.88f), (0.95f, -0.1f), (0.8f, -0.72f), (0.36f, -1));
        m.TurretRing(0.74f * size).Welded(plan, (0.03f, size, size, 0), (Roof, 0.76f * size, 0.92f * size, -0.02f));
        // The cupola moves back with size, while the vent and side hatches keep fixed places.
        m.Cupola(m.Top(0, -0.62f * size), 0.34f, 0.26f).Vent(m.Top(0, 0.42f));
        m.Mirrored(() => m.Hatch(m.Right(-0.38f, 0.33f, 90), 0.36f, 0.42f));
        // The stowage box reaches 0.3 forward of its origin. At size 1 that is z -0.85, inside the
        // shell's rear at -1, so the two overlap.
        using (m.At(0, 0, -1.15f * size))
            m.Body((0.18f, 0.46f, 0.3f, -0.18f), (0.58f, 0.5f, 0.3f, -0.24f));
    }
}
