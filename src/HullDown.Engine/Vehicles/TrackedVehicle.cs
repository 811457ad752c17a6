namespace HullDown.Engine.Vehicles;

/// <summary>
/// Drives the body on its object as a vehicle on tracks. The object's origin is the ground under the middle of the hull.
/// Switched off, it still stands on its springs but neither drives, brakes nor steers.
/// </summary>
public sealed class TrackedVehicle : Component, IBodyDriver
{
    private const float SecondsToTopSpeed = 2;

    /// <summary>The pull from a standstill as a multiple of the mean; it fades evenly towards top speed.</summary>
    private const float LaunchPull = 1.45f;

    /// <summary>Metres a second squared that the tracks lose with no throttle.</summary>
    private const float RollingDrag = 4;

    private const float TurnRateStanding = 62;
    private const float TurnRateLossPerRatio = 5.5f;
    private const float TurnResponseSeconds = 0.09f;
    private const float TurnAcceleration = 7;

    /// <summary>The steering input that gives three quarters of the full turn: a stick never gives much more.</summary>
    private const float SteeringKnee = 0.1f;

    /// <summary>The share of top speed lost in the tightest turn, as the inner track is held back.</summary>
    private const float TurnSlowing = 0.25f;

    private const float ClimbSlowing = 0.8f;

    // The cosines of the slopes at which the tracks begin to slip and have no grip left.
    private const float FullGripSlope = 0.85f;
    private const float NoGripSlope = 0.72f;

    /// <summary>Metres below the centre of mass at which the tracks pull. This makes the hull squat, nod and lean.</summary>
    private const float PullLever = 0.55f;

    // Cosines of the hull's tilt. It tips ever more slowly as it nears the safe one, and beyond that is drawn back.
    private const float SafeTilt = 0.76f;
    private const float TiltCushion = 0.15f;
    private const float LostTilt = 0.2f;

    /// <summary>Radians a second of pitch and roll. No crash spins thirty tonnes faster.</summary>
    private const float FastestTumble = 1.6f;

    private const float AirSteadying = 4;

    public float ForwardTopSpeed = 10;
    public float ReverseTopSpeed = 10;

    /// <summary>The most that the tracks can push or hold, as a multiple of the vehicle's weight.</summary>
    public float TyreFriction = 2;

    /// <summary>Newtons at each wheel.</summary>
    public float MaxBrakeForce = 40_000;

    /// <summary>How much the rate of turn falls as the speed rises.</summary>
    public float SteeringLimitRatio = 1.5f;

    /// <summary>From 0 to 1: the share of the lean in a turn that is taken out.</summary>
    public float AntiRoll = 0.35f;

    /// <summary>The distance between the tracks, and the length over which they lie on the ground.</summary>
    public Vector2 Footprint = new(2.6f, 4.4f);

    /// <summary>From -1 (left) to 1 (right). In reverse it swings the tail that way, as a car's wheel does.</summary>
    public float Steering;

    /// <summary>From -1 (backwards) to 1.</summary>
    public float Throttle;

    /// <summary>From 0 to 1. It overrules the throttle, but the vehicle can still turn on the spot.</summary>
    public float Brake;

    public float Handbrake;

    [NotCopied] private Suspension? suspension;
    private RigidBody? body;

    /// <summary>Metres a second along the hull, positive forwards.</summary>
    public float Speed => body is { IsKinematic: false } ? Vector3.Dot(body.Velocity, Transform.Forward) : 0;

    public IReadOnlyList<Wheel> Wheels => Springs.Wheels;

    public bool IsGrounded => Springs.Footing > 0;

    private Suspension Springs => suspension ??= new Suspension();

    void IBodyDriver.Drive(float seconds)
    {
        if (body is not { IsFree: true })
            return;

        float speedBefore = Vector3.Dot(body.Velocity + Vector3.UnitY * (PhysicsWorld.Gravity * seconds), Transform.Forward);
        Springs.Step(body, Footprint, seconds);
        KeepUpright(body, seconds);
        if (!IsGrounded)
            return;

        // Half the wheels are enough to drive on, so a crest or a ditch does not strand the vehicle.
        float grip = Math.Min(Springs.Footing * 2, 1) * Scalar.InverseLerp(NoGripSlope, FullGripSlope, Springs.GroundNormal.Y);
        float turn = Enabled ? MathF.Tanh(Math.Clamp(Steering, -1, 1) / SteeringKnee) : 0;
        Pull(body, speedBefore, turn, grip, seconds);
        Turn(body, turn, seconds);
    }

    protected override void OnCreate()
    {
        body = Object.Get<RigidBody>() ?? throw new InvalidOperationException("A tracked vehicle needs a body on its object.");
        body.Driver = this;
        body.CentreOfMass = new Vector3(0, 0.8f, 0);
        body.Inertia = new Vector3(Footprint.Y * Footprint.Y, Footprint.LengthSquared(), Footprint.X * Footprint.X) / 8;

        // All grip comes from the tracks. A hull with none of its own slides along a wall instead of sticking to it.
        body.Friction = 0;
    }

    private void Pull(RigidBody hull, float speedBefore, float turn, float grip, float seconds)
    {
        var ahead = Vector3.Cross(Transform.Right, Springs.GroundNormal).Normalised;
        var right = Vector3.Cross(Springs.GroundNormal, ahead);
        float limit = TyreFriction * PhysicsWorld.Gravity * grip * seconds;

        // The tracks aim at a speed rather than give a force, which also cancels the slope: a parked vehicle stays put.
        float speed = Vector3.Dot(hull.Velocity, ahead);
        float wanted = NextSpeed(speedBefore, turn, ahead.Y, hull.Mass, seconds);
        float along = Math.Clamp(wanted - speed, -limit, limit);
        float across = Math.Clamp(-Vector3.Dot(hull.Velocity, right), -limit, limit);

        var centre = hull.WorldCentreOfMass;
        var lever = Transform.Up * PullLever;
        hull.AddImpulse(ahead * (along * hull.Mass), centre - lever);
        hull.AddImpulse(right * (across * hull.Mass), centre - lever * ((1 - AntiRoll) / 2));
    }

    private float NextSpeed(float speed, float turn, float rise, float mass, float seconds)
    {
        float brake = Enabled ? Math.Clamp(Math.Max(Brake, Handbrake), 0, 1) : 0;
        float throttle = Enabled && brake == 0 ? Math.Clamp(Throttle, -1, 1) : 0;
        float braking = MaxBrakeForce * Wheels.Count / mass;
        if (throttle == 0)
            return Scalar.MoveTowards(speed, 0, Math.Max(braking * brake, RollingDrag) * seconds);

        float top = throttle > 0 ? ForwardTopSpeed : ReverseTopSpeed;
        float climb = Math.Max(rise * MathF.Sign(throttle), 0);
        float target = throttle * top * (1 - TurnSlowing * turn * turn) * (1 - ClimbSlowing * climb);
        float pull = top / SecondsToTopSpeed * Scalar.Lerp(LaunchPull, 1 / LaunchPull, Math.Abs(speed) / top);
        float rate = speed * throttle < 0 ? Math.Max(braking, pull) : Math.Abs(speed) > Math.Abs(target) ? RollingDrag : pull;
        return Scalar.MoveTowards(speed, target, rate * seconds);
    }

    private void Turn(RigidBody hull, float turn, float seconds)
    {
        bool reversing = Throttle < 0 || (Throttle == 0 && Speed < -1);
        float pace = Math.Min(Math.Abs(Speed) / Math.Max(ForwardTopSpeed, 1), 1);
        float rate = float.DegreesToRadians(TurnRateStanding - TurnRateLossPerRatio * SteeringLimitRatio * pace);
        float shortfall = (reversing ? -turn : turn) * rate - Vector3.Dot(hull.AngularVelocity, Transform.Up);
        float acceleration = Math.Clamp(shortfall / TurnResponseSeconds, -TurnAcceleration, TurnAcceleration);
        hull.AngularVelocity += Transform.Up * (acceleration * seconds);
    }

    /// <summary>Catches a hull that leans too far, and steadies one in the air. One that is already over stays over.</summary>
    private void KeepUpright(RigidBody hull, float seconds)
    {
        var up = Transform.Up;
        hull.Friction = up.Y < LostTilt ? 1 : 0;
        if (up.Y < LostTilt)
            return;

        var spin = up * Vector3.Dot(hull.AngularVelocity, up);
        var tumble = (hull.AngularVelocity - spin).ClampLength(FastestTumble);
        var upright = Vector3.Cross(up, Vector3.Up).Normalised;
        if (!IsGrounded)
            tumble = tumble.LerpTo(Vector3.Zero, AirSteadying * seconds);

        float righting = Vector3.Dot(tumble, upright);
        float leastRighting = FastestTumble * (SafeTilt - up.Y) / TiltCushion;
        hull.AngularVelocity = spin + tumble + upright * Math.Max(Math.Min(leastRighting, FastestTumble) - righting, 0);
    }
}
