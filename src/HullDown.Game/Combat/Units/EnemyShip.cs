/*
 * Turns the agent's desired velocity into control values on each frame. Navigation converts it to
 * the vehicle's own axes, where Z is forward and X is sideways, and derives steering, pedals and
 * smoothed speed and rotation from it.
 */
namespace HullDown.Combat;

/// <summary>A vehicle that works out steering, throttle and brake from its navigation agent, without driving on them.</summary>
public sealed class EnemyShip : CharacterShip
{
    private const float SidewaysSpeedAtFullLock = 10;

    public required NavigationAgent Navigator;
    public float shipSteeringInput;
    public float shipThrottleInput;
    public float shipBrakeInput;

    protected override void OnStart() => Navigator.Speed = Speed;

    protected override void OnFrame()
    {
        Navigation();
        // Puts the agent back at its parent's origin, so that it does not wander off on its own.
        Navigator.Transform.LocalPosition = Vector3.Zero;
        Log.Info(Navigator.Velocity.ToString());
    }

    protected override void Navigation()
    {
        var wish = Transform.InverseTransformDirection(Navigator.DesiredVelocity);
        currentSpeed = Scalar.Lerp(currentSpeed, wish.Z, Time.Delta * Acceleration);
        shipSteeringInput = Math.Clamp(wish.X / SidewaysSpeedAtFullLock, -1, 1);
        // Sideways demand eases the pedal: 0.8 forward and 0.3 sideways give 0.5 throttle, while
        // 0.8 backward gives 0.5 brake.
        var pedal = Scalar.Clamp01(MathF.Abs(wish.Z) - MathF.Abs(wish.X));
        (shipThrottleInput, shipBrakeInput) = wish.Z > 0 ? (pedal, 0f) : (0f, pedal);
        currentRotation = Scalar.Lerp(currentRotation, wish.X, Time.Delta * RotationSpeed);
    }
}
