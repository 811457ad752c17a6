/*
 * Defines the meshes of one tank design, for TankModel to wrap in renderers and place. Pieces are
 * drawn about the point they will hang from: hull and tracks about the vehicle's origin, turret
 * and pedestal about the gun mount, mantlet and tubes about the trunnion, wheels about their hub.
 * Wheels are looked up by radius, style and side, and the roof guns are a single static set shared
 * by all designs.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Vehicles;

/// <summary>A design's meshes. Turret pieces are drawn about the gun mount; left pieces mirror the right ones.</summary>
public sealed class TankParts
{
    /// <summary>
    /// The flag mount stands at this height too. VehicleSize.Bounds leaves 1.7 above the roof, so
    /// an aerial taller than that would stick out of the hull's bounds.
    /// </summary>
    public const float AerialHeight = 1.35f;

    private static readonly Part[] RoofGunGrades =
        [.. Enumerable.Range(0, TankModel.Grades)
            .Select(grade => new Part("Roof gun", Part.Within(1.2f), m => MachineGuns.Draw(m, grade)))];

    private readonly Dictionary<(float Radius, WheelStyle Style, int Side), Part> wheels = [];

    public TankParts(TankDesign design, VehicleSize size)
    {
        var (name, gear) = (design.GetType().Name, design.Gear);
        // Negative when the ring lies below the mount: a ring at 1.4 gives -0.1, and the turret is
        // drawn that much lower.
        var ringAboveMount = design.Ring.Y - Mounts.Height;
        Hull = new Part($"{name} hull", size.Bounds, standsOnGround: true, draw: m =>
        {
            design.DrawHull(m);
            m.Mirrored(() => gear.DrawFixedParts(m));
            m.Paint(Finish.Gunmetal)
                .Cylinder(design.Aerial - new Vector3(0, 0.1f, 0), design.Aerial + new Vector3(0, 0.22f, 0), 0.055f, 6, 0.025f);
            m.Cylinder(design.Aerial, design.Aerial with { Y = size.Height + AerialHeight }, 0.016f, 4);
        });
        Turret = new Part($"{name} turret", Part.Within(2.1f), m =>
        {
            using (m.At(0, ringAboveMount, 0))
                design.DrawTurret(m);
        });
        Pedestal = new Part($"{name} pedestal", Part.Within(2.1f), m =>
        {
            using (m.At(0, ringAboveMount + design.Roof, 0))
                MachineGuns.DrawPedestal(m);
        });
        Mantlet = new Part($"{name} mantlet", Part.Within(1.2f), design.DrawMantlet);
        Tubes = [.. Enumerable.Range(0, TankModel.Grades).Select(design.Cannon.Upgraded).Select(cannon =>
            new Part($"{name} gun", new Bounds(new(-0.25f), new(0.25f, 0.25f, cannon.Length + 0.1f)), cannon.Draw))];
        LeftTrack = Sided($"{name} left track", size.Bounds, -1, gear.DrawTrack);
        RightTrack = Sided($"{name} right track", size.Bounds, 1, gear.DrawTrack);
        foreach (var wheel in gear.Wheels)
        {
            // TryAdd keeps the first wheel of each radius, style and side, and later ones share
            // its mesh. Wheels that should look different must therefore differ in one of these.
            foreach (var side in (int[])[-1, 1])
                wheels.TryAdd((wheel.Radius, wheel.Style, side), Sided($"{name} wheel", Part.Within(0.55f), side, wheel.Draw));
        }
    }

    public Part Hull { get; }
    public Part Turret { get; }
    public Part Mantlet { get; }
    public Part Pedestal { get; }
    public Part LeftTrack { get; }
    public Part RightTrack { get; }

    /// <summary>The main gun by grade.</summary>
    public Part[] Tubes { get; }

    public Part[] RoofGuns => RoofGunGrades;

    public Part WheelLike(Wheel wheel, int side) => wheels[(wheel.Radius, wheel.Style, side)];

    private static Part Sided(string name, Bounds bounds, int side, Action<MeshBuilder> draw) => new(name, bounds, m =>
    {
        using (m.Scaled(side, 1, 1))
            draw(m);
    });
}
