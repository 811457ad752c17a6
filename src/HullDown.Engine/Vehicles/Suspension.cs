namespace HullDown.Engine.Vehicles;

/// <summary>Carries a hull on two rows of springs, so that its origin rests on the ground.</summary>
[NotCopied]
internal sealed class Suspension
{
    private const int WheelsPerSide = 4;

    /// <summary>Metres that the springs give under the vehicle's weight, which sets how softly it rides.</summary>
    private const float Sag = 0.14f;

    /// <summary>The tracks follow the ground this far below their place at rest, also where the springs no longer push.</summary>
    private const float Droop = 0.4f;

    private const float ProbeHeight = 1.2f;
    private const float DampingRatio = 0.55f;
    private const float Stiffness = PhysicsWorld.Gravity / Sag;

    /// <summary>A wheel that strikes a step does not throw the hull harder than this.</summary>
    private const float HardestPush = 5 * PhysicsWorld.Gravity;

    /// <summary>The cosine of the angle beyond which a surface is a wall to the wheels.</summary>
    private const float SteepestFooting = 0.4f;

    private static readonly float Damping = 2 * DampingRatio * MathF.Sqrt(Stiffness);

    private readonly Wheel[] wheels = new Wheel[2 * WheelsPerSide];
    /// <summary>The floors under the hull, by their place in the physics survey.</summary>
    private readonly List<int> floors = [];

    public IReadOnlyList<Wheel> Wheels => wheels;

    /// <summary>The share of the wheels that are on the ground.</summary>
    public float Footing { get; private set; }

    /// <summary>The mean normal of the ground under the wheels.</summary>
    public Vector3 GroundNormal { get; private set; } = Vector3.UnitY;

    public void Step(RigidBody body, Vector2 footprint, float seconds)
    {
        FindFloors(body, footprint);
        var (position, rotation, up) = (body.Transform.Position, body.Transform.Rotation, body.Transform.Up);

        // All wheels see the hull as it moved before any of them pushed, or the first would carry more than the last.
        var centre = body.WorldCentreOfMass;
        var velocity = body.Velocity + Vector3.UnitY * (PhysicsWorld.Gravity * seconds);
        var spin = body.AngularVelocity;
        var normals = Vector3.Zero;
        int grounded = 0;
        for (int i = 0; i < wheels.Length; i++)
        {
            var place = new Vector3((i % 2 - 0.5f) * footprint.X, 0, (i / 2 / (WheelsPerSide - 1f) - 0.5f) * footprint.Y);
            var foot = position + Vector3.Transform(place, rotation);
            wheels[i] = Feel(foot, up, out var normal);
            if (!wheels[i].IsGrounded)
                continue;

            float closing = -Vector3.Dot(velocity + Vector3.Cross(spin, foot - centre), normal);
            float push = Math.Clamp(Stiffness * (wheels[i].Lift + Sag) + Damping * closing, 0, HardestPush);
            body.AddImpulse(normal * (push * seconds * body.Mass / wheels.Length), foot);
            normals += normal;
            grounded++;
        }

        Footing = (float)grounded / wheels.Length;
        GroundNormal = grounded > 0 ? Vector3.Normalize(normals) : Vector3.UnitY;
    }

    /// <summary>Wheels roll on the ground and on fixed slabs. Scenery and other vehicles are for the hull to bump into.</summary>
    private void FindFloors(RigidBody body, Vector2 footprint)
    {
        // The survey keeps the few floors apart from everything that moves, and the test is the one of a search near a point.
        floors.Clear();
        var partners = LayerTable.Current.PartnersOf(body.Object.Layer).Bits;
        var survey = PhysicsWorld.Current.Survey;
        foreach (int index in survey.Floors)
        {
            if (survey.Reaches(index, body.Transform.Position, footprint.Length() / 2, partners))
                floors.Add(index);
        }
    }

    private Wheel Feel(Vector3 foot, Vector3 up, out Vector3 normal)
    {
        float lift = -Droop;
        normal = up;
        var survey = PhysicsWorld.Current.Survey;
        foreach (int index in floors)
        {
            float height = HeightOf(survey[index], foot, up, out var slope);
            if (height > lift && Vector3.Dot(slope, up) > SteepestFooting)
                (lift, normal) = (Math.Min(height, ProbeHeight), slope);
        }

        return new Wheel(lift > -Droop, lift);
    }

    /// <summary>Reads the floor as the survey placed it, which is where it still stands: nothing that moves is a floor.</summary>
    private static float HeightOf(in Placed floor, Vector3 foot, Vector3 up, out Vector3 normal)
    {
        if (floor.Collider is TerrainCollider terrain)
            return (terrain.Heights.SurfaceAt(foot.X, foot.Z, out normal) - foot.Y) * normal.Y;

        var probe = new Cast(foot + up * ProbeHeight, -up, ProbeHeight + Droop);
        if (floor.IsConvex)
            floor.Solid.Stop(ref probe);
        else
            floor.Collider.Stop(ref probe);
        normal = probe.Normal;
        return ProbeHeight - probe.Length;
    }
}
