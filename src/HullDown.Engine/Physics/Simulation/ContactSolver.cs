using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace HullDown.Engine.Physics;

/// <summary>
/// Moves the free bodies and keeps them out of each other and of the world. The library is handed contacts, never shapes:
/// the ground needs no mesh, scenery no bodies, and nothing there has to be kept in step with the scene.
/// </summary>
internal sealed class ContactSolver : IDisposable
{
    private readonly World world = new()
    {
        SolveMode = SolveMode.Deterministic,
        Gravity = JVector.Zero,
        AllowDeactivation = false,
        PersistentContactManifold = false,
        SolverIterations = (8, 4),
    };

    private HashSet<long> touching = [];
    private HashSet<long> touchingBefore = [];

    // The pair whose contacts are being collected, and the last of them.
    private ColliderPair pair;
    private SimulatedBody pushed;
    private SimulatedBody pushing;
    private (Vector3 Point, Vector3 Normal) latest;

    public ContactSolver()
    {
        pushed = pushing = world.NullBody;
        world.NullBody.Friction = 0;
    }

    public void Dispose() => world.Dispose();

    public void Step(List<RigidBody> bodies, Survey all, PhysicsNews news)
    {
        MeasureInertia(all.All);
        foreach (var body in bodies)
        {
            if (body.IsFree)
                HandOver(body);
            else
                Release(body);
        }

        FindContacts(all, news);
        world.Step(Time.Step, multiThread: false);

        foreach (var body in bodies)
        {
            if (body.Simulated is { } simulated)
                TakeBack(body, simulated);
        }
    }

    public void Release(RigidBody body)
    {
        if (body.Simulated is { } simulated)
            world.Remove(simulated);

        body.Simulated = null;
    }

    /// <summary>Makes every pair of the shapes collide, pushes each out of a floor, and solves it all once.</summary>
    internal void Rehearse(ReadOnlySpan<Solid> shapes)
    {
        (pushed, pushing) = (world.CreateRigidBody(), world.CreateRigidBody());
        for (int i = 0; i < shapes.Length; i++)
        {
            for (int j = 0; j < shapes.Length; j++)
                Separate(shapes[i], shapes[j], feature: j);

            Push(shapes[i].Centre, Vector3.UnitY, depth: 0.1f, feature: shapes.Length + i);
        }

        world.Step(Time.Step, multiThread: false);
    }

    /// <summary>Keeps two shapes apart if they overlap. The feature tells one obstacle of a collider from another.</summary>
    public bool Separate(in Solid moving, in Solid other, int feature)
    {
        if (!moving.IsNear(other) || other.DistanceTo(moving.Centre) > moving.Reach
            || !NarrowPhase.MprEpa(
                moving, other, moving.Rotation, other.Rotation, moving.Centre, other.Centre,
                out var onMoving, out var onOther, out var normal, out float depth)
            || depth <= 0)
        {
            return false;
        }

        var manifold = default(CollisionManifold);
        manifold.BuildManifold(
            moving, other, moving.Rotation, other.Rotation, moving.Centre, other.Centre, onMoving, onOther, normal);
        world.RegisterContact((ulong)pair.Key, (ulong)feature, pushed, pushing, normal, ref manifold);
        latest = (onOther, -normal);
        return true;
    }

    /// <summary>Pushes a point of the moving shape out of a surface.</summary>
    public void Push(Vector3 point, Vector3 normal, float depth, int feature)
    {
        world.RegisterContact((ulong)pair.Key, (ulong)feature, pushed, pushing, point, point + normal * depth, -normal);
        latest = (point, normal);
    }

    /// <summary>Takes each body for an even block that reaches as far from its centre as its colliders do.</summary>
    private static void MeasureInertia(ReadOnlySpan<Placed> all)
    {
        foreach (ref readonly var part in all)
        {
            if (part is { IsTrigger: false, IsConvex: true, Body.IsFree: true })
            {
                var size = part.Solid.HalfSize * part.Solid.HalfSize;
                var inertia = new Vector3(size.Y + size.Z, size.X + size.Z, size.X + size.Y) / 3;
                part.Body.Inertia = Vector3.Max(part.Body.Inertia, inertia);
            }
        }
    }

    private static void TakeBack(RigidBody body, SimulatedBody simulated)
    {
        Quaternion rotation = simulated.Orientation;
        body.Velocity = simulated.Velocity;
        body.AngularVelocity = simulated.AngularVelocity;
        body.Transform.Rotation = rotation;
        body.Transform.Position = (Vector3)simulated.Position - Vector3.Transform(body.CentreOfMass, rotation);
    }

    private void HandOver(RigidBody body)
    {
        var simulated = body.Simulated ??= world.CreateRigidBody();
        simulated.SetMassInertia(JSymmetricMatrix.CreateScale(body.Inertia * body.Mass), body.Mass);
        simulated.Damping = (0, 0);
        simulated.Friction = body.Friction;
        simulated.Position = body.WorldCentreOfMass;
        simulated.Orientation = body.Transform.Rotation;
        simulated.Velocity = body.Velocity;
        simulated.AngularVelocity = body.AngularVelocity;
    }

    private void FindContacts(Survey all, PhysicsNews news)
    {
        (touching, touchingBefore) = (touchingBefore, touching);
        touching.Clear();
        for (int i = 0; i < all.Count; i++)
        {
            ref readonly var moving = ref all[i];
            if (moving is not { IsTrigger: false, IsConvex: true, Body.Simulated: { } simulated })
                continue;

            foreach (int j in all.Near(moving))
            {
                // Two free bodies are one pair, found by the earlier of them.
                ref readonly var other = ref all[j];
                if (other.IsTrigger || !moving.IsApartFrom(other) || other.IsShot || (j < i && other.Body?.Simulated is not null))
                    continue;

                pair = new ColliderPair(moving.Collider, other.Collider);
                (pushed, pushing) = (simulated, other.Body?.Simulated ?? world.NullBody);
                if (other.Collider.Resist(moving.Solid, this) && touching.Add(pair.Key) && !touchingBefore.Contains(pair.Key))
                    news.Touched(pair, latest.Point, latest.Normal, StoppingImpulse(moving.Body, other.Body));
            }
        }

        // The last pair would otherwise keep its colliders alive after their scene has gone.
        pair = default;
        pushed = pushing = world.NullBody;
    }

    private float StoppingImpulse(RigidBody body, RigidBody? other)
    {
        var closing = Vector3.Dot((other?.Velocity ?? Vector3.Zero) - body.Velocity, latest.Normal);
        return MathF.Max(closing, 0) / (1 / body.Mass + (other is { IsFree: true } ? 1 / other.Mass : 0));
    }
}
