/*
 * Keeps a speed that a tween lowers and each physics step turns into velocity along the nose, so
 * turning the transform bends the flight. Activation must come before SetProjectile, since it
 * restores the speed from which the tween starts.
 */
namespace HullDown.Combat;

/// <summary>A projectile that flies along its nose and loses half its speed over the first seconds.</summary>
public abstract class SlowingProjectile : Projectile
{
    private const float SlowingSeconds = 5;

    /// <summary>The speed at the muzzle.</summary>
    public float CompleteSpeed = 25;

    protected Tween? tween;

    private RigidBody rbody = null!;

    public float speed { get; private set; }

    public override void SetProjectile(
        Transform start, Vector3 target, float dam, bool useDamageRadius, Action<Vector3>? onHitCallback)
    {
        Transform.LookAt(target);
        base.SetProjectile(start, target, dam, useDamageRadius, onHitCallback);
        tween?.Kill();
        // With the default 25, speed falls to 12.5 over five seconds and then stays there.
        tween = this.TweenValue(speed, CompleteSpeed / 2, SlowingSeconds, value => speed = value);
    }

    protected override void OnCreate() => rbody = Require<RigidBody>();

    protected override void OnActivate()
    {
        base.OnActivate();
        rbody.Velocity = rbody.AngularVelocity = Vector3.Zero;
        speed = CompleteSpeed;
    }

    /// <summary>
    /// A tween left running would go on lowering the speed of the next flight.
    /// </summary>
    protected override void OnDeactivate() => tween?.Kill();

    protected override void OnPhysicsStep() => rbody.Velocity = Transform.Forward * speed;
}
