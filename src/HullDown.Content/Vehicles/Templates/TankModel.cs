/*
 * Turns one tank design into scene trees for the vehicle, its turret and its roof gun, and into
 * bare meshes for a picture. The constructor works out the size and one set of parts, which the
 * other methods wrap in renderers and place. The guns are trees of their own that the vehicle
 * names by id in its slots, so heights inside them count from Mounts.Height and not from the
 * ground. WithVariants comes last on each tree, because it searches the finished tree for
 * renderers that wear the livery's first paint.
 */
using HullDown.Content.Effects;
using HullDown.Content.Pictures;
using HullDown.Content.Tables;

namespace HullDown.Content.Vehicles;

/// <summary>Assembles a design's parts into the trees of its hull, its turret and its roof gun.</summary>
public sealed record TankModel : IVehicleModel
{
    /// <summary>How many looks each gun has, from stock to fully upgraded.</summary>
    public const int Grades = 3;

    /// <summary>Blows outwards as well as back, or the chase camera would see only the flag's edge.</summary>
    private static readonly Vector3 FlagWind = new(-17, 0, -9);

    /// <summary>
    /// A with expression copies this reference and the one to the parts, so a copy in another
    /// livery shares the same meshes. Paint is read from Livery at each use for the same reason.
    /// </summary>
    private readonly TankDesign design;
    private readonly TankParts parts;

    public TankModel(TankDesign design)
    {
        this.design = design;
        Livery = design.Livery;
        var (gear, deck) = (design.Gear, design.Ring.Y);
        // Must come before the parts, which take their bounds from it. Heights add up from the
        // ground: a ring at 1.6 under a roof of 0.7 gives a hull height of 1.6 and a height of
        // 2.3.
        Size = new VehicleSize(gear.Outer * 2, design.Length, deck, deck + design.Roof, gear.Width);
        parts = new TankParts(design, Size);
    }

    public Livery Livery { get; init; }

    public VehicleSize Size { get; }

    private Material Paint => Livery.Paints[0];

    /// <summary>
    /// Grades count from 0 but ids from 1, so grade 0 gives an id that ends in _Main1.
    /// </summary>
    public static string TurretId(string tank, int grade) => $"{tank}_Main{grade + 1}";

    public static string RoofGunId(string tank, int grade) => $"{tank}_Auto{grade + 1}";

    public SceneObject Create(string id)
    {
        // Guns are children of the vehicle, not of each other. On the turret's axis the roof gun stays put as the turret turns.
        var mount = design.Ring with { Y = Mounts.Height };
        var grades = Enumerable.Range(0, Grades).ToArray();
        var data = VehicleTable.ShipObjectFor(id,
        [
            Mounts.Slot(SlotType.MainGunsA1, mount, grades.Select(grade => TurretId(id, grade))),
            Mounts.Slot(SlotType.SideGunsD, mount, grades.Select(grade => RoofGunId(id, grade))),
        ]);

        // Made ahead of the tree because ShipInfo must refer to the very renderers that the child
        // objects carry.
        var hull = parts.Hull.Renderer(Paint);
        var (left, right) = (parts.LeftTrack.Renderer(TrackLinks.Material), parts.RightTrack.Renderer(TrackLinks.Material));
        return new SceneObject(id,
            data,
            new ShipInfo { MeshRenderer = hull, Tracks = [left, right], TrackRotationSpeed = 150 },
            new SceneObject("Hull", hull),
            new SceneObject("Left Track", [left, .. Wheels(-1)]),
            new SceneObject("Right Track", [right, .. Wheels(1)]),
            ContactShadow.Under(Size.Width, Size.Length),
            FlagMount()).WithVariants(Livery);
    }

    public SceneObject CreateTurret(int grade)
    {
        var cannon = design.Cannon.Upgraded(grade);
        var muzzle = Mounts.CannonMuzzle(cannon);
        // The tube hangs from the barrel and the muzzle from the tube. Pitching the barrel carries
        // them all, while the recoil object is the tube, which takes the flash along but not the
        // mantlet.
        var tube = new SceneObject("Tube", parts.Tubes[grade].Renderer(Paint), muzzle);
        // The trunnion is measured from the ring, but the turret's origin is the mount, so the
        // difference is added: a ring at 1.7 lifts the barrel by 0.2. TankParts lifts the turret's
        // mesh by the same amount.
        var barrel = new SceneObject("Barrel", parts.Mantlet.Renderer(Paint), tube)
        {
            LocalPosition = design.Trunnion + new Vector3(0, design.Ring.Y - Mounts.Height, 0),
        };
        var gun = new Gun
        {
            Barrel = barrel,
            PitchLimit = new Vector2(8, -12),
            FirePositions = [muzzle.Transform],
            MuzzleFlashes = muzzle.Flashes(),
            RecoilObject = tube,
            KickAmount = -0.45f,
            RotateSpeedX = 45,
        };
        return new SceneObject("Turret", gun, new SingleTurret(), parts.Turret.Renderer(Paint), barrel).WithVariants(Livery);
    }

    public SceneObject CreateRoofGun(int grade)
    {
        var muzzle = Mounts.MachineGunMuzzle(MachineGuns.Length(grade));
        // Size.Height counts from the ground and this tree from Mounts.Height, which is therefore
        // taken off.
        var barrel = new SceneObject("Barrel", parts.RoofGuns[grade].DetailRenderer(Paint), muzzle)
        {
            LocalPosition = new Vector3(0, Size.Height + MachineGuns.PedestalHeight - Mounts.Height, 0),
        };
        var gun = new Gun { Barrel = barrel, FirePositions = [muzzle.Transform], MuzzleFlashes = muzzle.Flashes() };
        return new SceneObject("Roof Gun", gun, parts.Pedestal.DetailRenderer(Paint), barrel).WithVariants(Livery);
    }

    /// <summary>
    /// The tank with its best gun as bare meshes, for a picture. It makes no scene object, so any thread may ask.
    /// </summary>
    public IEnumerable<(Mesh Mesh, Vector3 Place, Material Material)> Meshes()
    {
        yield return (parts.Hull.Near, Vector3.Zero, Paint);
        yield return (parts.LeftTrack.Near, Vector3.Zero, TrackLinks.Material);
        yield return (parts.RightTrack.Near, Vector3.Zero, TrackLinks.Material);
        yield return (parts.Turret.Near, design.Ring with { Y = Mounts.Height }, Paint);
        // Uses the true ring height, whereas the turret's mesh already holds the step from the
        // mount up to the ring.
        yield return (parts.Mantlet.Near, design.Ring + design.Trunnion, Paint);
        yield return (parts.Tubes[^1].Near, design.Ring + design.Trunnion, Paint);
        foreach (var wheel in design.Gear.Wheels)
        {
            foreach (var side in (int[])[-1, 1])
                yield return (parts.WheelLike(wheel, side).Near, design.Gear.Hub(wheel) * new Vector3(side, 1, 1), Paint);
        }
    }

    private IEnumerable<SceneObject> Wheels(int side) => design.Gear.Wheels.Select(wheel =>
        new SceneObject("Wheel", parts.WheelLike(wheel, side).DetailRenderer(Paint, castsShadows: false))
        {
            LocalPosition = design.Gear.Hub(wheel) * new Vector3(side, 1, 1),
        });

    private SceneObject FlagMount()
    {
        var plain = FlagPictures.Cloth("Default");
        var fabric = new Material(Shader.Lit) { MainTexture = plain, TwoSided = true, Emission = 0.25f };
        // PlayersOwn sits on the cloth, so it switches off the flag and leaves the mount with its
        // spawner active.
        var cloth = new SceneObject("Flag",
            new MeshRenderer { SharedMaterial = fabric, MaxDistance = Part.FarDistance },
            new Cloth { Size = new Vector2(0.78f, 0.5f), ExternalAcceleration = FlagWind },
            new Flag { Default = plain },
            new FlagDirection(),
            new PlayersOwn());
        return new SceneObject("Flag Mount", new FlagSpawner { DefaultFlag = plain }, cloth)
        {
            LocalPosition = design.Aerial with { Y = Size.Height + TankParts.AerialHeight },
        };
    }
}
