/*
 * Holds the state that vehicles drive with and a simple movement step. Derived classes fill the
 * three input fields, and Navigation turns them into speed and heading, calls OnSpeedChanged and
 * then clears them. IncreaseSpeed puts a bonus on top of Speed until its timer calls ResetSpeed.
 */
namespace HullDown.Combat;

/// <summary>The base of every vehicle: its size, its speed bonus and a plain driving step for those without physics.</summary>
public class Ship : Component
{
    private const float TurnShareAtRest = 0.4f;

    public float Speed;
    public float Acceleration;
    public float RotationSpeed;

    protected float steerInput;
    protected float throttleInput;
    protected float brakeInput;
    protected float currentSpeed;
    protected float currentRotation;
    protected float speedIncrease;

    public RigidBody? Rigidbody { get; private set; }

    /// <summary>The largest half-extent of the hull.</summary>
    public float ShipSize { get; private set; }

    public float CurrentSpeed => currentSpeed;

    public void IncreaseSpeed(float amount, float time)
    {
        // A new bonus replaces the one before; the two don't add up.
        speedIncrease = amount;
        CallAfter(time, ResetSpeed);
    }

    public void ResetSpeed() => speedIncrease = 0;

    public void SetShipSize(float size)
    {
        ShipSize = size;
        EventManager.RegisterShipSize(Transform, size);
    }

    protected override void OnActivate() => Rigidbody = Get<RigidBody>();

    /// <summary>Turns the inputs gathered since the last call into speed and heading.</summary>
    protected virtual void Navigation()
    {
        var target = (Speed + speedIncrease) * (throttleInput - brakeInput);
        if (currentSpeed != target)
        {
            // With the throttle eased and no brake the step is 0, so the vehicle holds its speed.
            // OnSpeedChanged is still called, because speed and target differ.
            var coasting = currentSpeed > target && brakeInput == 0;
            currentSpeed = Scalar.MoveTowards(currentSpeed, target, coasting ? 0 : Acceleration * Time.Delta);
            OnSpeedChanged();
        }

        var share = Speed == 0 ? 0 : currentSpeed / Speed;
        // A vehicle at rest turns at 0.4 of RotationSpeed, and from a speed share of 0.6 upwards
        // at the full rate. The steering sign is reversed at rest and in reverse.
        var turn = Scalar.Clamp01(MathF.Abs(share) + TurnShareAtRest) * RotationSpeed * steerInput * (share > 0 ? 1 : -1);
        currentRotation = Scalar.MoveTowards(currentRotation, turn, RotationSpeed * Time.Delta);
        Transform.Rotate(new Vector3(0, currentRotation * Time.Delta, 0));

        steerInput = throttleInput = brakeInput = 0;
    }

    protected virtual void OnSpeedChanged()
    {
    }
}
