namespace HullDown.Combat;

/// <summary>Follows the player's tank from behind, stays clear of the scenery, and turns with a locked target.</summary>
public class FollowCamera : Component
{
    private const float WidestViewSpeed = 50;
    private const float FullDampingSpeed = 40f / 3;
    private const float FullDamping = 3;
    private const float Clearance = 1;

    /// <summary>What pulls the camera in.</summary>
    public LayerMask LayerMask;

    public Transform? playerCar;
    public float HitDistanceDamp = 1;
    public float distance = 6;
    public Vector3 RotationOffset;

    /// <summary>The aiming pitch, in x.</summary>
    public Vector3 CurrentMovementRotation;

    public float height = 2;

    /// <summary>How far the camera swings round the tank as the aim rises and falls: at 0 it only tilts.</summary>
    public float OrbitShare;

    /// <summary>The yaw the camera turns towards.</summary>
    public float yaw;

    public float heightOffset = 0.75f;
    public float rotationDamping = 3;

    /// <summary>The damping grows with the tank's speed, from none at rest.</summary>
    public bool useSmoothRotation = true;

    public float minimumFOV = 50;
    public float maximumFOV = 70;

    protected RigidBody? playerRigid;
    protected Transform? target;

    /// <summary>The value of <see cref="yaw"/> at which a locked camera looks straight at its target.</summary>
    protected float lastYaw;

    private Camera? cam;
    private float currentHitDistance;

    /// <summary>Puts the camera behind the tank at once.</summary>
    public void ForceSnap()
    {
        if (playerCar.OrNull is not { } tank)
            return;

        playerRigid ??= tank.Get<RigidBody>();
        Transform.Position = tank.Position - tank.Forward.Flat.Normalised * distance + Vector3.Up * height;
        Transform.LookAt(tank.Position + Vector3.Up * heightOffset);
    }

    protected override void OnActivate() => EventManager.OnTargetLocked += EventManager_OnTargetLock;

    protected override void OnDeactivate() => EventManager.OnTargetLocked -= EventManager_OnTargetLock;

    protected override void OnStart()
    {
        if (playerRigid is null)
            ForceSnap();
        currentHitDistance = distance;
    }

    protected override void OnFrame()
    {
        if (playerCar.OrNull is not { } tank)
            return;

        if (playerRigid?.Transform != tank)
            playerRigid = tank.Get<RigidBody>();
        cam ??= GetInChildren<Camera>();
        cam?.FieldOfView = Scalar.Lerp(minimumFOV, maximumFOV, (playerRigid?.Velocity.Length() ?? 0) / WidestViewSpeed);
    }

    protected override void OnLateFrame() => DoLogic();

    protected virtual void DoLogic() => Follow(yaw);

    /// <summary>Looks at the target, offset by whatever the player has aimed since the lock.</summary>
    protected virtual void DoLockLogic()
    {
        if (target.OrNull is { } locked)
            Follow(BearingOf(locked) - (lastYaw - yaw));
    }

    /// <summary>Taken from the tank: the camera's own bearing changes as it swings, and would chase itself.</summary>
    protected float BearingOf(Transform unit) => (unit.Position - (playerCar.OrNull ?? Transform).Position).Yaw;

    private void Follow(float wantedYaw)
    {
        if (playerCar.OrNull is not { } tank || playerRigid is null)
            return;

        if (useSmoothRotation)
            rotationDamping = Scalar.Lerp(0, FullDamping, playerRigid.Velocity.Length() / FullDampingSpeed);

        var pivotYaw = Scalar.LerpAngle(Transform.EulerAngles.Y, wantedYaw, rotationDamping * Time.Delta);
        var heading = Quaternion.Euler(0, pivotYaw, 0);
        Transform.Rotation = heading * Quaternion.Euler(RotationOffset) * Quaternion.Euler(CurrentMovementRotation);

        var pivot = tank.Position + Vector3.Up * height;
        var boom = Quaternion.Euler(CurrentMovementRotation.X * OrbitShare, pivotYaw, 0) * Vector3.Back;
        currentHitDistance = PhysicsQuery.CastRay(pivot, boom, out var hit, distance, LayerMask)
            ? MathF.Max(hit.Distance - Clearance, 0)
            : Scalar.Lerp(currentHitDistance, distance, HitDistanceDamp * Time.Delta);
        Transform.Position = pivot + boom * currentHitDistance;
    }

    private void EventManager_OnTargetLock(Transform? item) => target = item?.Unit;
}
