/*
 * Collects driving input for a vehicle and can tilt its model. While active, it adds each
 * throttle, brake and steering event to the input fields of Ship, where Navigation uses them up
 * and zeroes them. Bank reads the same steering and the current speed, so a Bank that directly
 * follows Navigation sees no steering.
 */
namespace HullDown.Combat;

/// <summary>A vehicle under the player's control: it keeps a saved record and hears the driving inputs.</summary>
public class PlayerShip : CharacterShip
{
    private const float SideBankPerSteer = 10;
    private const float SideBankReturnFactor = 5;
    private const float ForwardBankAtRest = 0.3f;

    /// <summary>The model that <see cref="Bank"/> tilts.</summary>
    public SceneObject? ShipObject;

    public Curve? BankCurve;
    public float MaxSideBank = 10;
    public float MaxForwardBank = 3;
    public float ForwardBankSpeed = 1;
    public float SideBankSpeed = 10;

    protected TrackedVehicle? vehiclePhysics;

    private float currentSideBank;
    private float currentForwardBank;
    private float currentBuoyancy;
    private float forwardBankDir = 1;

    protected override bool IsPlayerController => true;

    protected override void OnActivate()
    {
        base.OnActivate();
        vehiclePhysics = Get<TrackedVehicle>();
        EventManager.OnThrottleInputChanged += EventManager_OnThrottleInputChanged;
        EventManager.OnBrakeInputChanged += EventManager_OnBrakeInputChanged;
        EventManager.OnSteeringInputChanged += EventManager_OnSteeringInputChanged;
    }

    protected override void OnDeactivate()
    {
        EventManager.OnThrottleInputChanged -= EventManager_OnThrottleInputChanged;
        EventManager.OnBrakeInputChanged -= EventManager_OnBrakeInputChanged;
        EventManager.OnSteeringInputChanged -= EventManager_OnSteeringInputChanged;
    }

    protected override void OnStart() => EventManager.RegisterPlayer(Transform);

    /// <summary>Leans and rocks the model for one frame, as a floating hull would. A tank has its suspension instead.</summary>
    protected void Bank()
    {
        if (ShipObject is null || BankCurve is null)
            return;

        // Full steering asks for a lean of 10 degrees against the turn input. Returning towards
        // level runs five times as fast as leaning out, 50 degrees a second instead of 10 by
        // default.
        var side = Math.Clamp(-steerInput * SideBankPerSteer, -MaxSideBank, MaxSideBank);
        var sideRate = MathF.Abs(side) < MathF.Abs(currentSideBank) ? SideBankSpeed * SideBankReturnFactor : SideBankSpeed;
        currentSideBank = Scalar.MoveTowards(currentSideBank, side, sideRate * Time.Delta);

        // The target swing grows with speed: 0.3 * 3 = 0.9 degrees at rest and 1.3 * 3 = 3.9 at
        // full speed. Reaching it flips the direction, which keeps the hull rocking even when it
        // stands still.
        var forward = ((Speed == 0 ? 0 : currentSpeed / Speed) + ForwardBankAtRest) * MaxForwardBank * forwardBankDir;
        currentForwardBank = Scalar.MoveTowards(currentForwardBank, forward, ForwardBankSpeed * Time.Delta);
        // Half the distance at half the rate keeps the rise and fall in time with the pitch.
        currentBuoyancy = Scalar.MoveTowards(currentBuoyancy, forward / 2, ForwardBankSpeed / 2 * Time.Delta);
        if (currentForwardBank == forward)
            forwardBankDir = -forwardBankDir;

        // The curve is read at the share of the swing reached, which runs from 1 through 0 and
        // back to 1 between two flips. A target of 0 would divide by zero, so it reads the curve
        // at 0.
        var shape = BankCurve.Evaluate(forward == 0 ? 0 : MathF.Abs(currentForwardBank / forward));
        var model = ShipObject.Transform;
        model.LocalEulerAngles = new Vector3(shape * currentForwardBank, model.LocalEulerAngles.Y, currentSideBank);
        model.LocalPosition = model.LocalPosition with { Y = shape * currentBuoyancy };
    }

    /// <summary>
    /// Inputs are increments: two events of 0.6 before the next Navigation add up to 1, not 1.2.
    /// </summary>
    private void EventManager_OnThrottleInputChanged(float input) => throttleInput = Scalar.Clamp01(throttleInput + input);

    private void EventManager_OnBrakeInputChanged(float input) => brakeInput = Scalar.Clamp01(brakeInput + input);

    private void EventManager_OnSteeringInputChanged(float input) => steerInput = Math.Clamp(steerInput + input, -1, 1);
}
