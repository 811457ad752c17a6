/*
 * Stores the latest steering, throttle and brake values heard from EventManager and applies them
 * to one TrackedVehicle on each physics step. Between two steps only the last value of each input
 * counts. Pedals uses the signed speed to decide whether an input drives or brakes, and Drive
 * writes the result.
 */
namespace HullDown.Combat;

/// <summary>Drives the player's tank from the hub's inputs: the brake reverses it, and steering alone sets it rolling.</summary>
public sealed class VehicleTouchInput : Component
{
    private const float MinSpeed = 0.1f;
    private const float MinInput = 0.1f;
    private const float SteerAloneBelowSpeed = 3;

    public TrackedVehicle? target;

    private float steerInput;
    private float forwardInput;
    private float reverseInput;

    protected override void OnActivate()
    {
        target ??= Get<TrackedVehicle>();
        EventManager.OnSteeringInputChanged += EventManager_OnSteeringInputChanged;
        EventManager.OnThrottleInputChanged += EventManager_OnThrottleInputChanged;
        EventManager.OnBrakeInputChanged += EventManager_OnBrakeInputChanged;
    }

    protected override void OnDeactivate()
    {
        EventManager.OnSteeringInputChanged -= EventManager_OnSteeringInputChanged;
        EventManager.OnThrottleInputChanged -= EventManager_OnThrottleInputChanged;
        EventManager.OnBrakeInputChanged -= EventManager_OnBrakeInputChanged;
        // No further step will rewrite the controls, so the last throttle would otherwise stay
        // applied.
        Drive(steering: 0, throttle: 0, brake: 1);
    }

    protected override void OnPhysicsStep()
    {
        if (target is null)
            return;

        var speed = target.Speed;
        var (throttleInput, brakeInput) = Pedals(speed);
        // Below 3, reversing included, steering with no pedal gets full throttle; from 3 up the
        // tank is left to coast.
        if (steerInput != 0 && throttleInput == 0 && brakeInput == 0 && speed < SteerAloneBelowSpeed)
            throttleInput = 1;
        Drive(steerInput, throttleInput, brakeInput);
    }

    private (float Throttle, float Brake) Pedals(float speed)
    {
        if (speed > MinSpeed)
            return (forwardInput, reverseInput);
        // Tested before forward, so reverse wins when both are held at a speed of 0.1 or less.
        if (reverseInput > MinInput)
            return (-reverseInput, 0);
        // With forward at 0.8, a speed of -2 gives (0, 0.8), which brakes the roll back, and a
        // standstill gives (0.8, 0).
        if (forwardInput > MinInput)
            return speed < -MinSpeed ? (0, forwardInput) : (forwardInput, 0);
        return (0, 0);
    }

    private void Drive(float steering, float throttle, float brake)
    {
        if (target is null)
            return;

        target.Steering = steering;
        target.Throttle = throttle;
        target.Brake = brake;
        target.Handbrake = 0;
    }

    private void EventManager_OnSteeringInputChanged(float input) => steerInput = input;

    private void EventManager_OnThrottleInputChanged(float input) => forwardInput = input;

    private void EventManager_OnBrakeInputChanged(float input) => reverseInput = input;
}
