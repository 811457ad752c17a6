namespace HullDown.Engine.Physics;

/// <summary>A shape that things bump into or, as a trigger, pass through and are noticed.</summary>
[RunOrder(-100)]
public abstract class Collider : Component
{
    /// <summary>A trigger reports entries and exits to both objects. It pushes nothing and stops no ray or shot.</summary>
    public bool IsTrigger;

    [NotCopied] private RigidBody? body;
    [NotCopied] private Transform? rootOfBody;

    private protected Collider()
    {
    }

    /// <summary>The nearest body at or above this collider.</summary>
    public RigidBody? Body
    {
        get
        {
            var root = Transform.Root;
            if (rootOfBody != root)
                (body, rootOfBody) = (Object.GetInParents<RigidBody>(), root);

            return body.OrNull;
        }
    }

    /// <summary>The object that a hit on this collider is a hit on: its body's, or else its own.</summary>
    public SceneObject Owner => Body?.Object ?? Object;

    /// <summary>Counts up with every activation in a run, so a collider that was off for a moment is a new one.</summary>
    [field: NotCopied]
    internal int Serial { get; set; }

    /// <summary>Whether it is in the world now.</summary>
    [field: NotCopied]
    internal bool IsListed { get; set; }

    /// <summary>
    /// Set while a convex collider's shape, as <see cref="PlacedCentre"/> and <see cref="PlacedReach"/> tell of it, is still where
    /// it was worked out: its transform has not been marked out of date since. A ray can then pass it by without a look at the
    /// transform.
    /// </summary>
    [NotCopied] internal bool IsKnownPlaced;

    [NotCopied] internal Vector3 PlacedCentre;
    [NotCopied] internal float PlacedReach;

    internal void ForgetBody() => rootOfBody = null;

    /// <summary>Cuts the cast short if it meets this collider.</summary>
    internal abstract bool Stop(ref Cast cast);

    internal abstract bool Overlaps(in Solid solid);

    /// <summary>Tells the solver where a moving shape presses into this collider.</summary>
    internal abstract bool Resist(in Solid moving, ContactSolver solver);

    protected override void OnActivate() => PhysicsWorld.Current.Add(this);

    protected override void OnDeactivate() => PhysicsWorld.Current.Remove(this);
}
