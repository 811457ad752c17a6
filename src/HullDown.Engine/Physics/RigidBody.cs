namespace HullDown.Engine.Physics;

/// <summary>Lets physics move an object, with the colliders on and below it. Writing its transform teleports it.</summary>
public sealed class RigidBody : Component
{
    /// <summary>Kilograms.</summary>
    public float Mass = 1;

    /// <summary>In the object's own axes.</summary>
    public Vector3 CentreOfMass;

    public float Friction = 0.6f;
    public bool UseGravity = true;

    /// <summary>A kinematic body is moved only through its transform, and nothing can push it.</summary>
    public bool IsKinematic;

    /// <summary>
    /// Marks a small fast body. Its whole way is searched each step, however it was moved, and it stops at the first thing
    /// it meets without pushing it. It never falls or spins.
    /// </summary>
    public bool IsSwept;

    public Vector3 Velocity;

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity;

    [NotCopied] internal IBodyDriver? Driver;
    [NotCopied] internal NavigationAgent? Agent;
    [NotCopied] internal Jitter2.Dynamics.RigidBody? Simulated;
    [NotCopied] internal Transform? Shooter;
    [NotCopied] internal Vector3? SweptUpTo;
    [NotCopied] internal Collider? LastHit;

    public Vector3 WorldCentreOfMass => Transform.Position + Vector3.Transform(CentreOfMass, Transform.Rotation);

    /// <summary>The moments of inertia about the object's own axes, for each kilogram.</summary>
    internal Vector3 Inertia { get; set; } = Vector3.One;

    internal bool IsFree => !IsKinematic && !IsSwept;

    /// <summary>Starts a swept body's flight from where it is now. It will pass through all under the shooter.</summary>
    public void Launch(Transform? shooter)
    {
        Shooter = shooter.OrNull;
        SweptUpTo = Transform.Position;
        LastHit = null;
    }

    public void AddVelocity(Vector3 change)
    {
        if (!IsKinematic)
            Velocity += change;
    }

    /// <summary>A blow of so many newton seconds at a point in the world.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        if (!IsFree)
            return;

        var rotation = Transform.Rotation;
        var twist = Vector3.Transform(Vector3.Cross(point - WorldCentreOfMass, impulse), Quaternion.Conjugate(rotation));
        Velocity += impulse / Mass;
        AngularVelocity += Vector3.Transform(twist / (Inertia * Mass), rotation);
    }

    /// <summary>Pushes away from a blast for one step with so many newtons, fading out at the radius (0: never).</summary>
    public void AddExplosionForce(float force, Vector3 centre, float radius)
    {
        var away = WorldCentreOfMass - centre;
        float share = radius > 0 ? Math.Max(1 - away.Length() / radius, 0) : 1;

        // Landing a little above the centre of mass, the blow rocks the body as well as shoving it.
        AddImpulse(away.Normalised * (force * share * Time.Step), WorldCentreOfMass + Transform.Up);
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentreOfMass);

    protected override void OnCreate()
    {
        foreach (var collider in Object.GetAllInChildren<Collider>())
            collider.ForgetBody();
    }

    protected override void OnActivate() => PhysicsWorld.Current.Add(this);

    protected override void OnDeactivate()
    {
        PhysicsWorld.Current.Remove(this);
        (Shooter, SweptUpTo, LastHit) = (null, null, null);
    }
}
