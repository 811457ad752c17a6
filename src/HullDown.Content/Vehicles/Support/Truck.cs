/*
 * Builds the truck as a hull and two groups of axles and wheels, which ShipInfo receives as its
 * tracks. The body, a single wheel and the axle beams are static Parts, and Create places new
 * renderers of them for each truck. One wheel mesh, finished on both faces, serves all six places.
 * The body is drawn from the chassis up: bonnet, cab, load bed and then the canvas, with fittings
 * added once the surfaces they sit on exist.
 */
using HullDown.Content.Modelling;
using HullDown.Content.Tables;

namespace HullDown.Content.Vehicles;

/// <summary>The six-wheeled supply truck with its canvas tilt. Both sides drive it, so it bears no marking.</summary>
public sealed class Truck : IVehicleModel
{
    /// <summary>
    /// Used as the hub height as well as the tyre's radius, so the wheels touch the ground at zero.
    /// </summary>
    private const float WheelRadius = 0.5f;

    private static readonly float[] Axles = [2.15f, -1.05f, -2.2f];
    /// <summary>
    /// Must stay above Body and Beams: static fields are set in written order, and both read its
    /// bounds at once.
    /// </summary>
    private static readonly VehicleSize Measures = new(2.4f, 6.4f, 2, 3);
    private static readonly Part Body = new("Truck", Measures.Bounds, DrawBody, standsOnGround: true);
    private static readonly Part Tyre = new("Truck wheel", Part.Within(0.6f), DrawWheel);
    private static readonly Part Beams = new("Truck axles", Measures.Bounds, DrawAxles);

    public VehicleSize Size => Measures;

    private static Material Paint => Livery.American.Paints[0];

    public SceneObject Create(string id)
    {
        // The axles stand in for tracks, whose children are the wheels that spin.
        var (body, left, right) = (Body.Renderer(Paint), Beams.DetailRenderer(Paint), Beams.DetailRenderer(Paint));
        // Each group stands 0.5 from the middle and its wheels another 0.5 out, so wheels sit at x
        // = -1 and 1. The beams span -0.5 to 0.5 within a group, and the two sets meet in the
        // middle as whole axles.
        return new SceneObject(id,
            VehicleTable.ShipObjectFor(id, []),
            new ShipInfo { MeshRenderer = body, Tracks = [left, right], TrackRotationSpeed = 130 },
            new SceneObject("Hull", body),
            new SceneObject("Left Axles", [left, .. Wheels(-1)]) { LocalPosition = new Vector3(-0.5f, 0, 0) },
            new SceneObject("Right Axles", [right, .. Wheels(1)]) { LocalPosition = new Vector3(0.5f, 0, 0) })
                .WithVariants(Livery.American);
    }

    /// <summary>
    /// The sequence is lazy and would make new wheels each time it was read; the spread in Create
    /// reads it once for each side.
    /// </summary>
    private static IEnumerable<SceneObject> Wheels(int side) =>
        Axles.Select(z =>
            new SceneObject("Wheel", Tyre.Renderer(Paint)) { LocalPosition = new Vector3(side * 0.5f, WheelRadius, z) });

    private static void DrawAxles(MeshBuilder m)
    {
        foreach (var z in Axles)
            m.Paint(Finish.Gunmetal).Cylinder(new(-0.5f, WheelRadius, z), new(0.5f, WheelRadius, z), 0.09f, 6);
    }

    private static void DrawWheel(MeshBuilder m)
    {
        using (m.At(0, 0, 0, roll: -90))
            m.Paint(Finish.Rubber).Lathe(12, (0.43f, -0.17f), (WheelRadius, -0.1f), (WheelRadius, 0.1f), (0.43f, 0.17f));
        // Wheel draws only an outward face, so it is drawn twice. At 0.21 the discs stand a little
        // outside the tyre, whose edge is at 0.17.
        m.Mirrored(() =>
        {
            using (m.At(0.21f, 0, 0))
                new Wheel(0, 0, 0.33f, WheelStyle.Pierced).Draw(m);
        });
    }

    private static void DrawBody(MeshBuilder m)
    {
        m.Paint(Finish.Gunmetal).Box(new(0, 0.8f, 0), new(0.9f, 0.22f, 6.1f));
        m.Block(new(0, 0.8f, 3.1f), new(2, 0.2f, 0.16f));
        // Each row gives a height, half the width, the front and the rear. The bonnet runs back to
        // 1.3, inside the cab that starts at 1.5, which hides the joint.
        m.Body((0.9f, 0.52f, 2.9f, 1.3f), (1.6f, 0.56f, 2.88f, 1.3f), (1.76f, 0.38f, 2.78f, 1.3f));
        m.Body((0.9f, 0.92f, 1.5f, 0.2f), (1.78f, 0.92f, 1.5f, 0.2f), (2.4f, 0.84f, 1.3f, 0.22f), (2.5f, 0.66f, 1.1f, 0.34f));
        m.Fenders(0.52f, 1.18f, (2.88f, 0.92f), (2.6f, 1.18f), (1.8f, 1.18f), (1.42f, 0.72f), (0.25f, 0.72f));
        m.Grille(m.Front(0, 1.26f, 90), 0.56f, 0.8f);
        m.Mirrored(() => m
            .Lamp(m.Top(0.78f, 2.55f))
            .Grille(m.Right(2.1f, 1.42f, 90), 0.2f, 0.8f)
            .On(m.Front(0.41f, 2.1f), () => m.Paint(Finish.Glass).Patch(Outline.Rectangle(0.7f, 0.46f), 0.01f))
            .On(m.Right(0.84f, 2.1f), () => m.Paint(Finish.Glass).Patch(Outline.Rectangle(0.76f, 0.44f), 0.01f))
            .Hatch(m.Right(0.85f, 1.38f, 90), 0.7f, 0.85f)
            .FuelCan(m.Top(1.05f, 0.45f), Finish.Red));

        // The bed reaches from z = 0.1 to -3.1, and five posts 0.74 apart, from 0 to -2.96, cover
        // that length. At x = 1.16 they stand just proud of its side at 1.15.
        m.Block(new(0, 1.45f, -1.5f), new(2.3f, 0.66f, 3.2f)).Mirrored(() => m
            .TailLamp(m.Rear(0.95f, 1.26f))
            .Paint(Finish.Recessed).Row(5, new(0, 0, -0.74f), () => m.Box(new(1.16f, 1.45f, 0), new(0.05f, 0.66f, 0.08f))));
        DrawTilt(m);
    }

    /// <summary>Canvas that sags between its hoops, open at the back.</summary>
    private static void DrawTilt(MeshBuilder m)
    {
        var hoop = Outline.Symmetric((0.5f, 1.25f), (0.98f, 1.12f), (1.17f, 0.8f), (1.17f, 0));
        // The coarse mesh joins just the two ends. The full one has nine outlines, and the even
        // count of sections puts a full hoop at both ends.
        var sections = m.IsCoarse ? 1 : 8;
        // Odd outlines shrink to 0.965 to form the sag. The scale is applied before the lift of
        // 1.75, so the canvas keeps its foot on the bed while its crown drops from 3 to about
        // 2.96.
        m.Paint(Finish.Canvas with { A = 0.35f })
            .Loft([.. Enumerable.Range(0, sections + 1).Select(i => Array.ConvertAll(hoop, point =>
            new Vector3(point * (i % 2 == 0 ? 1 : 0.965f) + new Vector2(0, 1.75f), 0.08f - 3.16f * i / sections)))]);
        // The opening is a dark patch laid 0.01 off the end of the canvas, not a hole.
        m.On(m.Rear(0, 1.8f),
            () => m.Paint(Finish.Soot).Patch(Outline.Symmetric((0.55f, 0.95f), (0.72f, 0.4f), (0.95f, 0)), 0.01f));
        m.Crate(Matrix4x4.CreateTranslation(-0.3f, 1.78f, -2.92f), 0.6f, 0.45f, 0.4f);
        m.Tarpaulin(m.Rear(0, 2.8f, 90), 0.07f, 1.4f, Finish.Canvas);
    }
}
