/*
 * Builds the Panzer IV by giving PanzerIII's shared hull and turret shell larger sizes and hanging
 * skirts round both. Ring is inherited, so the turret stays where the shared deck expects it. The
 * Bogies array sets the wheel pairs and the return rollers together.
 */
using HullDown.Content.Modelling;
using static HullDown.Content.Vehicles.RunningGear;
using static HullDown.Content.Vehicles.WheelStyle;

namespace HullDown.Content.Vehicles;

/// <summary>The Panzer IV: eight small wheels, skirts round hull and turret, and a long gun with a muzzle brake.</summary>
public sealed class PanzerIV : PanzerIII
{
    private static readonly float[] Bogies = Spaced(4, 1.5f, -1.62f);

    public override Livery Livery => Livery.LateGerman;
    public override float Length => 5.9f;
    public override float Roof => 0.7f;
    public override Vector3 Trunnion => new(0, 0.35f, 0.9f);
    public override Cannon Cannon => new(2.9f, 0.062f, Baffles: 2);
    public override Vector3 Aerial => new(-1.05f, 1.5f, -2.6f);

    /// <summary>
    /// Each bogie centre gives two wheels, 0.25 ahead and behind. The pair stands 0.5 apart, just
    /// over the 0.47 diameter.
    /// </summary>
    public override RunningGear Gear => new(1.43f, 0.4f,
    [
        new(2.42f, 0.72f, 0.36f, Sprocket),
        .. Bogies.SelectMany(z => Road(Dished, 0.235f, z + 0.25f, z - 0.25f)),
        new(-2.5f, 0.68f, 0.32f, Spoked),
    ])
    {
        Rollers = RollersAt(0.96f, Bogies),
    };

    public override void DrawHull(MeshBuilder m)
    {
        DrawBody(m, 2.92f, 1.18f);
        m.Skirts(1.5f, 2.2f, -2.45f, 0.72f, 1.68f, 5, endCut: 0.45f);
        // Three brackets cross from x 1.15 to 1.51, joining the deck side at 1.18 to the skirt at
        // 1.5.
        m.Mirrored(() => m
            .Cross(m.Right(-0.12f, 1.25f), 0.5f)
            .RoundHatch(m.Top(0.72f, 1.28f), 0.22f)
            .Paint(Finish.Gunmetal).Row(3, new(0, 0, -1.7f), () => m.Box(new(1.33f, 1.56f, 1.4f), new(0.36f, 0.04f, 0.05f))));
        m.SpareWheel(m.Top(0.6f, -2.52f), 0.24f).FuelCan(m.Top(-0.2f, -2.56f), Finish.Canvas);
        m.FuelCan(m.Top(-0.4f, -2.56f), Finish.Drab);
    }

    public override void DrawTurret(MeshBuilder m)
    {
        DrawTurretShell(m, 1.06f);
        (float X, float Z)[] skirt = [(0.72f, 0.85f), (1.14f, 0.4f), (1.14f, -0.8f), (0.62f, -1.58f), (0, -1.62f)];
        // The points go out along the skirt and back along a copy shrunk by 3%, closing a thin
        // band. Without the reversal the outline would cross itself. The band ends at x 0, so the
        // mirrored halves meet behind the turret, and its front stays open for the gun.
        var plan = Outline.Of([.. skirt, .. Enumerable.Reverse(skirt).Select(point => (point.X * 0.97f, point.Z * 0.97f))]);
        m.Mirrored(() => m.Paint(Finish.Raised).Prism(plan, 0.14f, 0.66f).Paint(Finish.Gunmetal)
            .Box(new(0.93f, 0.6f, -0.2f), new(0.4f, 0.04f, 0.05f)));
        m.Number("623", -0.2f, 0.4f, 0.32f, Finish.Red).Cross(m.Rear(0.3f, 0.4f), 0.3f);
    }

    public override void DrawMantlet(MeshBuilder m) => m
        .Roller(0, 0, 0.25f, 0.36f)
        .Slab(0.17f, (0.1f, -0.2f), (0.5f, -0.17f), (0.66f, -0.04f), (0.66f, 0.1f), (0.1f, 0.2f));
}
