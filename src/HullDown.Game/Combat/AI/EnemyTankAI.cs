/*
 * Each frame Navigation projects the agent's desired velocity onto the hull's right and forward
 * axes and writes the result to the vehicle as steering, throttle and brake. The sensors never
 * touch the vehicle; they set the reverse flags, which the next Navigation reads as sign changes.
 * Contact ahead sets the flags, the end of that contact schedules their reset after
 * DriveBackwardsTime, and contact behind resets them at once.
 */
namespace HullDown.Combat;

/// <summary>Turns a navigation agent's wish into pedals and steering, and backs off from whatever the hull runs into.</summary>
public class EnemyTankAI : Enemy
{
    /// <summary>A wish slower than this is a wish to stand.</summary>
    private const float StandingSpeed = 0.2f;

    public bool showDebug;
    public bool ReverseThrottle;
    public bool ReverseSteering;

    /// <summary>What the two sensors take no notice of.</summary>
    public LayerMask Layer;

    public BoxCollisionEvents? FrontCollision;
    public BoxCollisionEvents? BackCollision;
    public NavigationAgent Navigator = null!;
    public TrackedVehicle VehicleController = null!;
    public bool CanBrakeSharpTurns = true;

    /// <summary>Above this speed a turn towards the rear gets no throttle.</summary>
    public float SharpTurnBrake = 15;

    public bool DriveBackwardsIfStuck = true;
    public float DriveBackwardsTime = 1;

    private Tween? _drivingBackDelay;
    /// <summary>
    /// Set when a noticed collider enters the front sensor, null once one leaves; OnFrame watches
    /// it for a collider that stops running while still inside.
    /// </summary>
    private Collider? obstacleAhead;

    public bool Drivebackwards { get; private set; }

    public void SetNavAgentPriority(int prio) => Navigator.AvoidancePriority = prio;

    public void StartDrivingBack() => ReverseThrottle = ReverseSteering = Drivebackwards = true;

    public void ResetDrivingBack()
    {
        ReverseThrottle = ReverseSteering = Drivebackwards = false;
        // Without this, the delay last scheduled could still fire and cut short a later reverse.
        _drivingBackDelay?.Kill();
    }

    public void ResetTank() => (VehicleController.Throttle, VehicleController.Brake) = (0, 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        VehicleController ??= Require<TrackedVehicle>();
        Navigator ??= GetInChildren<NavigationAgent>()!;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        FrontCollision?.OnCollision.AddListener(OnFrontSensor);
        BackCollision?.OnCollision.AddListener(OnBackSensor);
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // A wreck that loses its colliders, or is cleared away, leaves the sensor without saying so.
        if (obstacleAhead is { IsRunning: false })
            OnFrontSensor(obstacleAhead, entering: false);

        Navigation();
        // An agent on a child object is pinned to the hull every frame. When it shares the tank's
        // own transform the step is skipped, as zeroing would move the tank itself.
        if (Navigator.Transform != Transform)
            Navigator.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        FrontCollision?.OnCollision.RemoveListener(OnFrontSensor);
        BackCollision?.OnCollision.RemoveListener(OnBackSensor);
        ResetTank();
    }

    protected override void OnDestroy()
    {
        if (Navigator.Exists && Navigator.IsOnGrid)
            Navigator.Stop();
    }

    protected override void Navigation()
    {
        Navigator.IsBackingOff = ReverseThrottle;
        var wish = Navigator.DesiredVelocity;
        var direction = wish.Normalised;
        if (showDebug)
            DebugLine.Draw(Transform.Position + Vector3.Up * 2, Transform.Position + (Vector3.Up + direction) * 2, Colour.White);

        bool stands = Math3D.DistanceXZ(wish) < StandingSpeed;
        float steering = Vector3.Dot(direction, Transform.Right);
        float ahead = Vector3.Dot(direction, Transform.Forward);
        float throttle = stands ? 0 : 1;
        // A wish directly astern (ahead = -1) gets throttle 0.5 and one at ahead = -0.5 gets 0.75,
        // but above SharpTurnBrake the tank coasts until it is slow enough to turn.
        if (ahead < 0 && CanBrakeSharpTurns)
            throttle = VehicleController.Speed > SharpTurnBrake ? 0 : Scalar.Lerp(1, 0.5f, -ahead);

        VehicleController.Steering = steerInput = ReverseSteering ? -steering : steering;
        VehicleController.Brake = brakeInput = stands ? 1 : 0;
        VehicleController.Throttle = throttleInput = ReverseThrottle ? -throttle : throttle;
    }

    /// <summary>
    /// Also called by OnFrame on behalf of a collider that vanished; clearing obstacleAhead stops
    /// that call from repeating.
    /// </summary>
    private void OnFrontSensor(Collider other, bool entering)
    {
        if (!Notices(other) || other.IsTrigger)
            return;

        obstacleAhead = entering ? other : null;
        if (entering)
            StartDrivingBack();
        else
            _drivingBackDelay = Tweens.DelayedCall(DriveBackwardsTime, ResetDrivingBack).Unscaled();
    }

    private void OnBackSensor(Collider other, bool entering)
    {
        // Ends the reverse without waiting for the delay. Unlike the front sensor, this one also
        // reacts to triggers.
        if (entering && Notices(other))
            ResetDrivingBack();
    }

    /// <summary>
    /// Layer lists what to ignore, hence the negation; DriveBackwardsIfStuck = false silences both
    /// sensors.
    /// </summary>
    private bool Notices(Collider other) => DriveBackwardsIfStuck && !Layer.Contains(other.Object.Layer);
}
