namespace HullDown.Combat;

/// <summary>A missile that flies along its nose, turns towards a unit and speeds up to twice its launch speed.</summary>
public abstract class SeekingProjectile : Projectile
{
    private const float Acceleration = 10;

    /// <summary>A unit's origin is on the ground, where a shallow dive would strike short of it.</summary>
    private const float AimHeight = 1;

    public float Speed;
    public float RotationSpeed;

    private float startSpeed;

    public RigidBody Rigidbody { get; private set; } = null!;
    public Transform? Target { get; private set; }

    /// <summary>Takes a unit as the target, unless it is a friend or a wreck.</summary>
    public void SetTarget(Transform? t) => Target = t.IsLiveHostile ? t : null;

    protected override void OnCreate() => Rigidbody = Require<RigidBody>();

    protected override void OnActivate()
    {
        base.OnActivate();
        startSpeed = Speed;
    }

    protected override void OnPhysicsStep()
    {
        if (Target is not null)
            Rigidbody.Velocity = Transform.Forward * Speed;
    }

    protected override void SelfDestruct()
    {
        Target = null;
        Rigidbody.Velocity = Rigidbody.AngularVelocity = Vector3.Zero;
        Speed = startSpeed;
        base.SelfDestruct();
    }

    /// <summary>Looks for a target when there is none left, and calls <see cref="SetTarget"/> with what it finds.</summary>
    protected abstract void FindTarget();

    /// <summary>One frame of the chase. With nothing left to chase, the missile goes back to the pool.</summary>
    protected void Seek()
    {
        if (!Target.IsLiveHostile)
        {
            Target = null;
            FindTarget();
        }

        if (Target is null)
        {
            SelfDestruct();
            return;
        }

        Speed = Scalar.MoveTowards(Speed, 2 * startSpeed, Acceleration * Time.Delta);
        var targetRotation = Quaternion.LookRotation(Target.Position + Vector3.Up * AimHeight - Transform.Position);
        Transform.Rotation = Transform.Rotation.SlerpTo(targetRotation, Time.Delta * RotationSpeed);
    }
}
