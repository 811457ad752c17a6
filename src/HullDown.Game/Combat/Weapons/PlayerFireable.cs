/*
 * Works in one of two modes, which OnStart picks from Controllable. A controllable slot turns with
 * the camera yaw, takes curTarget from OnTargetChanged and shoots on fire input. Any other slot
 * gets curTarget from an EnemyDetection, follows it in each physics step and shoots when the line
 * of fire is clear. Both modes meet in FireCommand, which picks the aim point and passes it on to
 * Attack in the base class.
 */
using OstmereGames.Utility;

namespace HullDown.Combat;

/// <summary>A weapon slot of the player's tank: the main gun under the crosshair, or a gun that picks its own targets.</summary>
public sealed class PlayerFireable : Fireable
{
    private const float DetectionRadius = 250;
    private const float AimHeight = 1.5f;

    private readonly CrosshairAim crosshair = new();
    private DifficultyType difficulty;

    public Transform? curTarget { get; private set; }

    public void FireOnTarget(Vector3 position, float distance, Transform? target) => OnFireCommand(position, target, true);

    public void AutomaticFireOnTarget(Transform? target)
    {
        curTarget = target;
        // OnDeactivate leaves this listener attached, so the Enabled test is what holds a disabled
        // slot's fire.
        if (Enabled && target is not null && HasLineOfFire(target.Position + Vector3.Up * AimHeight))
            FireCommand();
    }

    public void FireCommand()
    {
        // The aim point already includes the height, so noSpread is true to keep Attack from
        // adding another Vector3.Up.
        if (curTarget.OrNull is { } target)
            OnFireCommand(GetProjectedPosition(target) + Vector3.Up * AimHeight, target, noSpread: true);
        else
            OnFireCommand(crosshair.PointFor(Transform, FireLayer, out var struck), struck?.Transform.Unit, noSpread: true);
    }

    protected override void OnActivate() => EventManager.OnPickup += EventManager_OnPickup;

    protected override void OnDeactivate()
    {
        EventManager.OnPickup -= EventManager_OnPickup;
        // Automatic slots never added these three handlers; removing an absent handler does
        // nothing.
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
            var detection = EnemyDetection.AddTo(this, DetectionRadius, BattleLayers.EnemyDetection);
            detection.FireOnEnemy.AddListener(AutomaticFireOnTarget);
            return;
        }

        EventManager.OnTargetChanged += EventManager_OnTargetChanged;
        EventManager.OnFireInput += FireCommand;
        EventManager.OnCameraYawChanged += EventManager_OnCameraYawChanged;
    }

    protected override void OnPhysicsStep()
    {
        // Gun.Rotate also tests the arc, so this turning decides whether an automatic gun may take
        // its next shot.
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

    private void EventManager_OnTargetChanged(Transform? item) => curTarget = item;

    private void EventManager_OnCameraYawChanged(float angle) => TurnGunsTo(angle);

    private void EventManager_OnPickup(PickupType pickup, float value)
    {
        // The value is a share of the base damage: with damage 40 and value 0.5 a volley does 60
        // until the reset. A second pickup replaces the bonus instead of adding to it.
        if (pickup == PickupType.DamageIncrease)
            IncreaseDamage(damage * value, Player.BoostSeconds);
    }
}
