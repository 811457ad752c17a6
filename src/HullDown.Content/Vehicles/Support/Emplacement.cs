/*
 * Builds the fixed base on which FieldGun is mounted, in two forms that differ in size, mount
 * height and drawing method. The constructor wraps the drawing in a Part, which runs it later to
 * make the near and far meshes. Create then puts new scene objects around that shared Part and
 * offers a main gun slot at the mount height. Both drawings build their sandbag walls from
 * Sandbags, one course at a time.
 */
using HullDown.Content.Modelling;
using HullDown.Content.Tables;

namespace HullDown.Content.Vehicles;

/// <summary>The ground works of a standing gun: a carriage behind sandbags, or a concrete flak pit with a searchlight.</summary>
public sealed class Emplacement : IVehicleModel
{
    public static readonly Emplacement AntiTank = new(new VehicleSize(4, 5, 1.1f, 1.95f), Mounts.Height, DrawCarriage);
    public static readonly Emplacement AntiAir = new(new VehicleSize(5, 5, 1.3f, 2.8f), Mounts.Height + 0.75f, DrawFlakPit);

    /// <summary>
    /// Static fields are set in the order they are written, so this one is set after the two
    /// instances above. That works because the drawing reads it only when a mesh is built.
    /// </summary>
    private static readonly Colour Concrete = Finish.Bare(0x8C8D86) with { A = 0.2f };

    private readonly Part works;
    private readonly float mountHeight;

    private Emplacement(VehicleSize size, float mountHeight, Action<MeshBuilder> draw)
    {
        Size = size;
        this.mountHeight = mountHeight;
        // The floor of the bounds is lowered to -0.7 because the flak pit's walls start at -0.6,
        // below the ground.
        works = new Part("Emplacement", size.Bounds with { Min = size.Bounds.Min with { Y = -0.7f } }, draw);
    }

    public static Livery Livery => Livery.HeavyGerman;

    public VehicleSize Size { get; }

    public SceneObject Create(string id)
    {
        // One renderer serves both as the drawn child and as the mesh that ShipInfo refers to, so
        // the two must stay the same object.
        var renderer = works.Renderer(Livery.Paints[0]);
        return new SceneObject(id,
            VehicleTable.ShipObjectFor(id, [Mounts.Slot(SlotType.MainGunsA1, new Vector3(0, mountHeight, 0), [FieldGun.Id])]),
            new ShipInfo { MeshRenderer = renderer },
            new SceneObject("Works", renderer)).WithVariants(Livery);
    }

    private static void DrawCarriage(MeshBuilder m)
    {
        m.Block(new(0, 0.62f, 0.1f), new(1.7f, 0.3f, 0.4f)).Mirrored(() =>
        {
            m.Paint(Finish.Armour).Cylinder(new(0.25f, 0.62f, 0), new(1.25f, 0.14f, -2.4f), 0.1f, 6);
            m.Paint(Finish.Steel).Box(new(1.26f, 0.1f, -2.44f), new(0.42f, 0.4f, 0.06f));
            // Wheel draws no inner face, so this solid cylinder, slightly smaller, fills the back.
            // The hub height equals the wheel's radius of 0.47, which rests the rim on the ground.
            m.Paint(Finish.Rubber).Cylinder(new(0.8f, 0.47f, 0.1f), new(1, 0.47f, 0.1f), 0.46f, 12);
            using (m.At(1.05f, 0.47f, 0.1f))
                new Wheel(0, 0, 0.47f, WheelStyle.Pierced).Draw(m);
        });

        // Each course has one bag fewer than the one below. As the arc is centred, that shifts the
        // bags by half a step, 10.5 degrees, and they overlap the joints like bricks. Courses rise
        // by 0.24 while bags are 0.26 high, so no gap shows.
        for (var course = 0; course < 3; course++)
            Sandbags(m, 1.95f, 0.1f + course * 0.24f, 8 - course, 21);

        m.Crate(Matrix4x4.CreateTranslation(0, 0, -2), 0.8f, 0.3f, 0.45f).Crate(m.Top(0.05f, -2, 20), 0.7f, 0.26f, 0.4f);
        m.Paint(Finish.Brass)
            .Row(3, new(0.06f, 0, -0.2f), () => m.Cylinder(new(1.2f, 0.07f, -0.8f), new(1.8f, 0.07f, -0.7f), 0.06f, 6, 0.04f));
    }

    private static void DrawFlakPit(MeshBuilder m)
    {
        m.Paint(Concrete).Prism(Outline.Circle(2.6f, 8), -0.6f, 1.3f, 0.86f, 0.05f);
        m.On(m.Rear(0, 0.5f), () => m.Paint(Finish.Soot).Patch(Outline.Rectangle(0.7f, 1), 0.02f));
        m.Around(4, () => m.On(m.Front(0, 1.12f), () => m.Paint(Finish.Soot).Patch(Outline.Rectangle(1, 0.12f), 0.02f)));
        m.Paint(Concrete.Shaded(0.7f)).Prism(Outline.Circle(2.68f, 8), -0.6f, 0.25f, 0.96f);
        // Fourteen bags 22 degrees apart run from -143 to 143 degrees, leaving an opening at the
        // rear where the searchlight stands.
        Sandbags(m, 1.9f, 1.4f, 14, 22);

        using var lamp = m.At(0.35f, 1.3f, -1.75f);
        m.Paint(Finish.Gunmetal).Cylinder(Vector3.Zero, new(0, 1.5f, 0), 0.07f, 6);
        // This frame nests in the lamp's, so the head tilts about a point 1.75 above the post's
        // foot. Both frames close when the method ends.
        using var beam = m.At(0, 1.75f, 0, pitch: 50);
        m.Rounded(() => m.Paint(Finish.Armour).Lathe(12, (0.2f, -0.4f), (0.46f, -0.2f), (0.48f, 0.25f)));
        m.Paint(Finish.Lens).Shell(12, (0.42f, 0.255f), (0, 0.3f));
    }

    /// <summary>A course of bags in an arc about the front.</summary>
    private static void Sandbags(MeshBuilder m, float radius, float height, int count, float degreesApart)
    {
        for (var i = 0; i < count; i++)
        {
            // The turn has to come before the move outwards, so that each bag swings about the
            // centre. The second yaw is a fixed scatter from -5 to 5 degrees: bags 0, 1, 2 and 3
            // get -5, -1, 3 and -4. Near and far meshes thus agree.
            using var turn = m.At(0, 0, 0, yaw: (i - (count - 1) / 2f) * degreesApart);
            using var place = m.At(0, height, radius, yaw: i * 37 % 11 - 5);
            m.Paint(Finish.Canvas.Shaded(0.9f + (i + count) % 3 * 0.08f)).Box(Vector3.Zero, new(0.7f, 0.26f, 0.42f), 0.08f);
        }
    }
}
