using OstmereGames.Utility;

namespace HullDown.Combat;

/// <summary>A weapon slot of the player's tank: the main gun under the crosshair, or a gun that picks its own targets.</summary>
public sealed class PlayerFireable : Fireable
{
    private const float DetectionRadius = 250;
    private const float SkyAimDistance = 1000;
    private const float AimHeight = 1.5f;

    private Vector2 screenPos;
    private DifficultyType difficulty;
    private Action<Vector2>? setTargettingPosition;

    public Transform? curTarget { get; private set; }

    public void FireOnTarget(Vector3 position, float distance, Transform? target) => OnFireCommand(position, target, true);

    public void AutomaticFireOnTarget(Transform? target)
    {
        curTarget = target;
        if (Enabled && target is not null && HasLineOfFire(target.Position + Vector3.Up * AimHeight))
            FireCommand();
    }

    public void FireCommand()
    {
        if (curTarget.OrNull is { } target)
            OnFireCommand(GetProjectedPosition(target) + Vector3.Up * AimHeight, target, noSpread: true);
        else if (Camera.Main is { } camera)
            FireThroughCrosshair(camera);
    }

    protected override void OnActivate() => EventManager.OnPickup += EventManager_OnPickup;

    protected override void OnDeactivate()
    {
        EventManager.OnPickup -= EventManager_OnPickup;
        EventManager.OnTargetChanged -= EventManager_OnTargetChanged;
        EventManager.OnFireInput -= FireCommand;
        EventManager.OnCameraYawChanged -= EventManager_OnCameraYawChanged;
    }

    protected override void OnStart()
    {
        base.OnStart();
        difficulty = (DifficultyType)LoadInScenes.Instance.Difficulty;
        if (!Controllable)
        {
            EnemyDetection.AddTo(this, DetectionRadius, BattleLayers.EnemyDetection).FireOnEnemy.AddListener(AutomaticFireOnTarget);
            return;
        }

        EventManager.OnTargetChanged += EventManager_OnTargetChanged;
        EventManager.OnFireInput += FireCommand;
        EventManager.OnCameraYawChanged += EventManager_OnCameraYawChanged;
    }

    protected override void OnPhysicsStep()
    {
        if (!Controllable && curTarget.OrNull is { } target)
            TurnGunsTowards(target.Position);
    }

    protected override void OnGunFired()
    {
        base.OnGunFired();
        if (Controllable)
            EventManager.GunsFired(fireRate);
    }

    protected override SceneObject? SpawnProjectile() => SpawnPooledProjectile();

    protected override void SetLayer(SceneObject projectile) =>
        UtilityFunctions.SetLayerRecursively(projectile, BattleLayers.PlayerFire);

    /// <summary>On the easiest difficulty the gunner leads a driving tank.</summary>
    private Vector3 GetProjectedPosition(Transform target) =>
        difficulty == DifficultyType.Normal && target.Get<TrackedVehicle>() is { } tank ? LeadPoint(tank) : target.Position;

    private void FireThroughCrosshair(Camera camera)
    {
        // Asked for every shot, since the crosshair moves when the window is resized.
        EventManager.RequestTargettingPosition(setTargettingPosition ??= SetTargettingPosition);
        var ray = camera.ScreenPointToRay(screenPos);

        // What stands between the camera and the tank is behind the gun.
        var origin = ray.Origin + ray.Direction * MathF.Max(0, Vector3.Dot(Transform.Position - ray.Origin, ray.Direction));
        if (PhysicsQuery.CastRay(origin, ray.Direction, out var hit, float.PositiveInfinity, FireLayer))
            OnFireCommand(hit.Point, hit.Collider.Transform.Parent, noSpread: true);
        else
            OnFireCommand(Transform.Position + ray.Direction * SkyAimDistance, null, noSpread: true);
    }

    private void SetTargettingPosition(Vector2 position) => screenPos = position;

    private void EventManager_OnTargetChanged(Transform? item) => curTarget = item;

    private void EventManager_OnCameraYawChanged(float angle) => TurnGunsTo(angle);

    private void EventManager_OnPickup(PickupType pickup, float value)
    {
        if (pickup == PickupType.DamageIncrease)
            IncreaseDamage(damage * value, Player.BoostSeconds);
    }
}
