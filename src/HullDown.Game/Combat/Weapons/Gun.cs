namespace HullDown.Combat;

/// <summary>A turret: it turns within its arc, raises its barrel, and shows the flash and recoil of a shot.</summary>
public sealed class Gun : Component
{
    private const float FacingCosine = 0.95f;
    private const float ReturnSpeed = 150;
    private const float LockSharpness = 150;
    private const float CameraPitchSpan = 15;
    private const float LineOfFireMargin = 5;
    private const float FlashSeconds = 1;
    private const float KickSeconds = 0.2f;
    private const float RunOutSeconds = 1;

    public SceneObject? Barrel;

    /// <summary>The barrel's pitch when the camera looks furthest down (x) and up (y); zero ignores the camera.</summary>
    public Vector2 PitchLimit;

    /// <summary>How far the barrel dips when it aims at a point, in degrees.</summary>
    public float MaxYaw = 11;

    /// <summary>How far the barrel rises when it aims at a point; up is negative.</summary>
    public float MinYaw = -40;

    public Transform[] FirePositions = [];
    public float RotateSpeedY = 300;
    public float RotateSpeedX = 20;
    public ParticleSystem[] MuzzleFlashes = [];
    public bool HasRotationLimit;
    public SceneObject? RecoilObject;
    public float KickAmount;

    /// <summary>Writes the gun's readiness and arc to the log, for setting up a mount.</summary>
    public bool DoDebug;

    private float startY;
    private float desiredY;
    private float desiredX;
    private bool inverted = true;
    private Transform? parent;
    private float lastAttackTime = float.NegativeInfinity;
    private bool canAttackAngle = true;
    private bool canRotate = true;
    private Transform? lockedTarget;
    private Tween? recoilTween;

    /// <summary>The arc the gun may fire in, from left to right, as yaws in the vehicle's frame.</summary>
    public Vector2 RotationLimit { get; private set; }

    public bool CanPitch { get; set; }
    public bool CanLock { get; set; }
    public bool isPlayer { get; private set; }

    private float LocalYaw => Transform.LocalEulerAngles.Y;
    private float HullYaw => (parent ??= Transform.Unit).Rotation.Yaw;

    /// <summary>Takes the present yaw as the rest position, and <paramref name="limit"/> as the arc to either side.</summary>
    public void SetRotationLimit(Vector2 limit)
    {
        startY = LocalYaw;
        bool isAtZero = MathF.Abs(startY) < 0.01f;
        float left = limit.X + (isAtZero ? 360 : startY);
        RotationLimit = new Vector2(left, limit.Y + startY);
        inverted = RotationLimit.X > RotationLimit.Y;
        if (DoDebug)
        {
            Log.Info($"Set Rotation limit on: {Object.Name}");
            Log.Info($"Approximately 0 is: {isAtZero}");
            Log.Info($"Start Y is: {startY}");
            Log.Info($"X limit is: {left}");
            Log.Info($"Rotation limit is: {RotationLimit}");
        }
    }

    /// <summary>Aims at a world yaw. Outside its arc the gun may not fire, and goes back to rest.</summary>
    public void Rotate(float angle)
    {
        if (!canRotate)
        {
            LookAtTarget();
            return;
        }

        desiredY = angle - HullYaw;
        canAttackAngle = !HasRotationLimit || IsInArc(desiredY);
    }

    /// <summary>Aims with yaw and pitch, whatever the arc, and tells whether the gun already faces that way.</summary>
    public bool Rotate(Quaternion rotation, bool localRotation)
    {
        if (canRotate)
        {
            // Aimed in the world, only the yaw of the angles counts, so it alone is worked out.
            if (localRotation && rotation.EulerAngles is var angles)
                (desiredX, desiredY) = (angles.X, angles.Y);
            else
                (desiredY, desiredX) = (rotation.Yaw - HullYaw, PitchTowards(rotation));
            canAttackAngle = true;
        }
        else
        {
            LookAtTarget();
        }

        return Vector3.Dot(rotation * Vector3.Forward, Transform.Forward) > FacingCosine;
    }

    public bool LockOnTarget(Transform? target) =>
        target.Exists && Rotate(Quaternion.LookRotation(AimPointOn(target!) - Transform.Position), localRotation: false);

    /// <summary>Whether the target itself is the first thing in the line of fire.</summary>
    public bool CanHitTarget(Transform target, LayerMask layerMask)
    {
        var origin = FirePositions[0].Position;
        var line = AimPointOn(target) - origin;
        return PhysicsQuery.CastRay(origin, line.Normalised, out var hit, line.Length() + LineOfFireMargin, layerMask)
            && hit.Transform == target;
    }

    /// <summary>Whether the gun may fire now. A yes counts as a shot.</summary>
    public bool CanAttack(float fireRate)
    {
        bool isLoaded = lastAttackTime + fireRate < Time.Now;
        if (DoDebug)
        {
            Log.Info($"Can attack angle is: {canAttackAngle}");
            Log.Info($"fire time is: {isLoaded}");
        }

        if (!canAttackAngle || !isLoaded)
            return false;

        lastAttackTime = Time.Now;
        return true;
    }

    public void Fire()
    {
        CancelCall(DisableFX);
        foreach (var flash in MuzzleFlashes)
        {
            flash.Object.Active = true;
            flash.Play();
        }

        CallAfter(FlashSeconds, DisableFX);
        if (RecoilObject is not null)
            Recoil(RecoilObject.Transform);
    }

    public void DoPitch(float pitch) => desiredX = Scalar.Lerp(PitchLimit.X, PitchLimit.Y, pitch);

    protected override void OnActivate()
    {
        if (Barrel is null)
            CanPitch = false;

        EventManager.OnCameraPitchChanged += EventManager_OnCameraPitchChanged;
        if (CanLock)
            EventManager.OnTargetLocked += EventManager_OnTargetLocked;
    }

    protected override void OnDeactivate() => StopFollowingCamera();

    protected override void OnStart()
    {
        desiredY = LocalYaw;
        parent = Transform.Unit;
        isPlayer = EventManager.RequestPlayer() is not { } player || player == parent;
        if (!isPlayer)
            StopFollowingCamera();
    }

    protected override void OnFrame()
    {
        var angles = Transform.LocalEulerAngles;
        angles.Y = canAttackAngle
            ? Scalar.MoveTowardsAngle(angles.Y, desiredY, RotateSpeedY * Time.Delta)
            : Scalar.MoveTowardsAngle(angles.Y, startY, ReturnSpeed * Time.Delta);
        Transform.LocalEulerAngles = angles;

        if (!CanPitch || Barrel is null)
            return;

        angles = Barrel.Transform.LocalEulerAngles;
        angles.X = Scalar.MoveTowardsAngle(angles.X, canAttackAngle ? desiredX : 0, RotateSpeedX * Time.Delta);
        Barrel.Transform.LocalEulerAngles = angles;
    }

    /// <summary>Measured from the arc's left end, so that an arc through dead ahead needs no special case.</summary>
    private bool IsInArc(float yaw)
    {
        var width = RotationLimit.Y - RotationLimit.X + (inverted ? 360 : 0);
        var along = Scalar.Repeat(yaw - RotationLimit.X, 360);
        return along > 0 && along < width;
    }

    private float PitchTowards(Quaternion rotation)
    {
        var sine = Math.Clamp(Vector3.Dot(Transform.Forward, rotation * Vector3.Up), -1, 1);
        return Math.Clamp(float.RadiansToDegrees(MathF.Asin(sine)), MinYaw, MaxYaw);
    }

    private Vector3 AimPointOn(Transform target) =>
        target.Get<BoundsBox>()?.ClosestPoint(FirePositions[0].Position) ?? target.Position;

    private void LookAtTarget()
    {
        if (!CanLock || lockedTarget.OrNull is not { } target)
            return;

        var look = Quaternion.LookRotation(target.Position - Transform.Position);
        Transform.Rotation = Transform.Rotation.SlerpTo(look, Time.Delta * LockSharpness);
        desiredY = LocalYaw;
    }

    private void Recoil(Transform part)
    {
        recoilTween?.Kill();
        part.LocalPosition = part.LocalPosition with { Z = 0 };
        recoilTween = part.TweenLocalZ(KickAmount, KickSeconds)
            .OnComplete(() => recoilTween = part.TweenLocalZ(0, RunOutSeconds));
    }

    private void DisableFX()
    {
        foreach (var flash in MuzzleFlashes)
            flash.Object.Active = false;
    }

    private void StopFollowingCamera()
    {
        EventManager.OnCameraPitchChanged -= EventManager_OnCameraPitchChanged;
        EventManager.OnTargetLocked -= EventManager_OnTargetLocked;
    }

    private void EventManager_OnCameraPitchChanged(float pitch)
    {
        if (CanPitch && PitchLimit != Vector2.Zero)
            DoPitch(-pitch / CameraPitchSpan + 0.5f);
    }

    private void EventManager_OnTargetLocked(Transform? target)
    {
        lockedTarget = target;
        canRotate = target is null;
        if (!canRotate)
            return;

        desiredY = startY = LocalYaw;
        desiredX = Transform.LocalEulerAngles.X;
        canAttackAngle = true;
    }
}
