/*
 * Watches a vehicle from its start and rights it when it is stranded. OnStart looks up the body
 * and the vehicle before it starts Watch, because IsStranded reads both. Watch then checks once a
 * second until the unit's death stops the routine.
 */
namespace HullDown.Combat;

/// <summary>Puts a vehicle that lies still with no wheel on the ground back on its tracks.</summary>
public sealed class VehicleSelfRighting : Component
{
    public const float UPDATE_FREQUENCY = 1;

    private const float StillSpeedSquared = 0.1f;
    private const float Lift = 0.5f;

    private RigidBody body = null!;
    private TrackedVehicle vehicle = null!;

    private bool IsStranded
    {
        get
        {
            for (var i = 0; i < vehicle.Wheels.Count; i++)
            {
                if (vehicle.Wheels[i].IsGrounded)
                    return false;
            }

            // Compares squares, so still means slower than about 0.32.
            return body.Velocity.LengthSquared() < StillSpeedSquared;
        }
    }

    protected override void OnStart()
    {
        body = Require<RigidBody>();
        vehicle = Require<TrackedVehicle>();
        if (Get<Health>() is { } health)
            health.OnDeath += StopRoutines;
        StartRoutine(Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(UPDATE_FREQUENCY);
            if (!IsStranded)
                continue;

            // A second look a second later rules out a vehicle that was only briefly still in the
            // air, as at the top of a jump.
            yield return Wait.Seconds(UPDATE_FREQUENCY);
            if (!IsStranded)
                continue;

            // The lift makes room for the hull to turn over. Pitch and roll are zeroed and the
            // heading is reversed; being kinematic for one frame keeps forces from moving the body
            // meanwhile.
            Transform.Position += Vector3.Up * Lift;
            Transform.EulerAngles = new Vector3(0, Transform.EulerAngles.Y + 180, 0);
            body.Velocity = Vector3.Zero;
            body.IsKinematic = true;
            yield return Wait.Frame;
            body.IsKinematic = false;
        }
    }
}
