/*
 * Assembles the gun that an Emplacement carries as nested scene objects: the root holds the shield
 * and the barrel, the barrel holds the tube, and the tube holds the muzzle. The Gun component is
 * given the barrel and the tube separately, so aiming and recoil have a transform each. The
 * anti-aircraft form is not a second gun: Refit components on the root and the tube carry its near
 * and far meshes. The Parts are static and shared by the objects that Create returns.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Vehicles;

/// <summary>The gun of both emplacements: a long tube behind a shield, refitted with four barrels against aircraft.</summary>
public static class FieldGun
{
    /// <summary>
    /// Emplacement lists this id in its gun slot, and Create gives it to the root object, so the
    /// two stay in step.
    /// </summary>
    public const string Id = "AntiTankGun";

    private static readonly Cannon Cannon = new(3.1f, 0.065f, Baffles: 2);
    private static readonly Part Shield = new("Gun shield", Part.Within(1.5f), DrawShield);
    private static readonly Part Tube = new("Gun tube", Part.Within(3.3f), DrawTube);
    private static readonly Part Turntable = new("Flak turntable", Part.Within(1.5f), DrawTurntable);
    private static readonly Part FourBarrels = new("Flak barrels", Part.Within(3.3f), DrawFourBarrels);

    public static SceneObject Create()
    {
        var paint = Emplacement.Livery.Paints[0];
        // The muzzle is placed from the same Cannon that DrawTube draws, so a change of barrel
        // moves both. It is made first because the tube takes it as a child, which lets the firing
        // point and flashes follow the recoil.
        var muzzle = Mounts.CannonMuzzle(Cannon);
        var tube = new SceneObject("Tube", Tube.Renderer(paint), AgainstAircraft(FourBarrels), muzzle);
        var barrel = new SceneObject("Barrel", tube) { LocalPosition = new Vector3(0, -0.15f, 0.1f) };
        var gun = new Gun
        {
            Barrel = barrel,
            FirePositions = [muzzle.Transform],
            MuzzleFlashes = muzzle.Flashes(),
            RecoilObject = tube,
            KickAmount = -0.5f,
            RotateSpeedY = 90,
        };
        return new SceneObject(Id, gun, Shield.Renderer(paint), AgainstAircraft(Turntable), barrel)
            .WithVariants(Emplacement.Livery);
    }

    /// <summary>
    /// The refit is keyed by the name of the enum member, so renaming AntiAir changes the key as
    /// well.
    /// </summary>
    private static Refit AgainstAircraft(Part part) =>
        new() { Vehicle = nameof(GroundType.AntiAir), Near = part.Near, Far = part.Far };

    private static void DrawShield(MeshBuilder m)
    {
        // Seen from above, the first three points are the outer face and the last three return
        // along the inner, about 0.05 behind. Starting at x = 0.13 leaves a slot 0.26 wide between
        // the mirrored halves, enough for the 0.22 wide cradle in DrawTube.
        var plate = Outline.Of((0.13f, 0.62f), (0.5f, 0.58f), (1.02f, 0.1f), (0.99f, 0.07f), (0.48f, 0.53f), (0.13f, 0.57f));
        var top = Shapes.Ring(plate, 0.42f, 0.7f, 0.8f, -0.3f);
        m.Block(new(0, -0.5f, 0), new(0.5f, 0.5f, 0.6f)).Mirrored(() => m
            .Paint(Finish.Armour).Loft([Shapes.Ring(plate, -0.62f), Shapes.Ring(plate, 0.12f, 0.95f, 1, -0.2f), top])
            .Bolts(m.Front(0.3f, 0), 3, 0.24f)
            .Paint(Finish.Steel).Cylinder(new(0.27f, -0.4f, -0.25f), new(0.33f, -0.4f, -0.25f), 0.15f));
    }

    private static void DrawTube(MeshBuilder m)
    {
        Cannon.Draw(m);
        m.Block(new(0, -0.14f, 0.25f), new(0.22f, 0.16f, 1.7f));
        m.Paint(Finish.Steel).Box(new(0, 0, -0.4f), new(0.26f, 0.24f, 0.8f), Plates.Chamfer);
    }

    private static void DrawTurntable(MeshBuilder m)
    {
        m.Paint(Finish.Recessed).Lid(12, 0.95f, -0.95f, -0.8f, 0.95f);
        m.Slab(0.24f, (0.5f, -0.8f), (0.3f, 0.25f), (-0.25f, 0.25f), (-0.6f, -0.8f));
        m.Paint(Finish.Gunmetal).Cylinder(new(0, 0.2f, -0.1f), new(0, 0.6f, -0.1f), 0.025f, 4);
        // The pitch stands the ring upright. Its profile ends where it starts, which closes the
        // band, and its lower edge at 0.72 - 0.17 = 0.55 overlaps the post that ends at 0.6.
        using (m.At(0, 0.72f, -0.1f, pitch: 90))
            m.Shell(10, (0.17f, 0), (0.13f, 0.02f), (0.13f, -0.02f), (0.17f, 0));

        m.Mirrored(() =>
        {
            m.Paint(Finish.Gunmetal).Cylinder(new(0.5f, -0.85f, -0.6f), new(0.55f, -0.5f, -0.7f), 0.04f, 4);
            m.Paint(Finish.Leather).Box(new(0.55f, -0.5f, -0.7f), new(0.32f, 0.08f, 0.3f));
            m.Box(new(0.55f, -0.32f, -0.86f), new(0.32f, 0.3f, 0.05f));
            using (m.At(0.92f, -0.75f, 0.42f, pitch: -14, yaw: 32))
                m.Body((0, 0.38f, 0.04f, -0.04f), (0.8f, 0.38f, 0.04f, -0.04f), (1.15f, 0.2f, 0.04f, -0.04f));
        });
    }

    /// <summary>
    /// Two guns in a row, the second 0.38 above the first, are mirrored to make four. The frame is
    /// opened inside the callback and closed after each gun, so offsets do not add up.
    /// </summary>
    private static void DrawFourBarrels(MeshBuilder m) => m.Mirrored(() => m.Row(2, new(0, 0.38f, 0), () =>
    {
        using var gun = m.At(0.4f, -0.15f, 0);
        m.Block(new(0, 0, 0.1f), new(0.26f, 0.22f, 1.3f));
        m.Paint(Finish.Gunmetal).Sleeve((0.075f, 0.7f), (0.05f, 2.6f), (0.1f, 2.95f));
        m.Box(new(0.24f, 0, -0.1f), new(0.3f, 0.08f, 0.24f));
    }));
}
