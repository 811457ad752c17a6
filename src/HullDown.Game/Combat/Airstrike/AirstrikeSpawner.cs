/*
 * Events keep the crosshair target and the player's transform up to date, and the use of an
 * airstrike triggers the rest. The handler takes the crosshair target if it is a live hostile, and
 * otherwise searches around the player. With a target, a camera and an elapsed cooldown it spawns
 * the aircraft and hands the target to its behaviour tree; failing any of these, it returns the
 * strike to the stock.
 */
namespace HullDown.Combat;

/// <summary>Carries out the airstrike power: it sends an aircraft at a target, or gives the power back.</summary>
public class AirstrikeSpawner : Component
{
    /// <summary>How far from the player a target is sought when none is under the crosshair.</summary>
    public const float SearchRadius = 50;

    private const float EntryBehind = 10;
    private const float EntryAside = 200;
    private const float EntryAbove = 20;

    public required Template AircraftPrefab;
    public float fireCooldown = 3;

    private Transform? currentTarget;
    private Transform? player;
    private float previousFireTime;

    /// <summary>The living hostile unit near the player that lies furthest ahead in the camera's view.</summary>
    public static Transform? FindClosedTarget(Transform? player, float radius)
    {
        if (player.OrNull is not { } tank || Camera.Main?.Transform.Forward is not { } view)
            return null;

        List<Collider> near = [];
        PhysicsQuery.OverlapSphere(tank.Position, radius, LayerMask.All, near);
        // The dot product uses world positions; measuring from the camera would subtract the same
        // amount from each, so the order is the same. No match gives null. The collider may sit on
        // a part, so the transform of the Health above it is returned.
        return near
            .Where(collider => collider.Transform.IsLiveHostile)
            .MaxBy(collider => Vector3.Dot(collider.Transform.Position, view))
            ?.GetInParents<Health>()?.Transform;
    }

    /// <summary>
    /// A missing target, or one without Health, counts as dead.
    /// </summary>
    public static bool TargetDead(Transform? trans) => trans.OrNull?.GetInParents<Health>()?.IsAlive() != true;

    public virtual void RegisterPlayer(Transform trans) => player = trans;

    protected override void OnActivate()
    {
        EventManager.OnSpecialUsed += EventManager_OnSpecialUsed;
        EventManager.OnTargetChanged += EventManager_OnTargetChanged;
        EventManager.OnRegisterPlayer += RegisterPlayer;
        // The cooldown also runs from activation, so a strike asked for in the first fireCooldown
        // seconds is refunded.
        previousFireTime = Time.Now;
    }

    protected override void OnDeactivate()
    {
        EventManager.OnSpecialUsed -= EventManager_OnSpecialUsed;
        EventManager.OnTargetChanged -= EventManager_OnTargetChanged;
        EventManager.OnRegisterPlayer -= RegisterPlayer;
    }

    private void EventManager_OnTargetChanged(Transform? target) => currentTarget = target;

    private void EventManager_OnSpecialUsed(SpecialType type, int amount)
    {
        // Other powers and other amounts are neither carried out nor refunded.
        if (type != SpecialType.Airstrike || amount != 1)
            return;

        var target = currentTarget.IsLiveHostile ? currentTarget : FindClosedTarget(player, SearchRadius);
        if (target is not null && Time.Now - previousFireTime >= fireCooldown && Camera.Main is { } camera)
            SendAircraft(target, camera.Transform);
        else
            Account.Instance.AddToStock(SpecialType.Airstrike, 1);
    }

    private void SendAircraft(Transform target, Transform view)
    {
        previousFireTime = Time.Now;
        // The aircraft enters 10 metres behind the camera and up to 200 to either side.
        var entry = view.Position - view.Forward * EntryBehind + view.Right * Chance.Range(-EntryAside, EntryAside);
        // Replaces the height that a tilted view gave the entry point, so it is 20 metres above
        // the camera whichever way the player looks.
        entry.Y = view.Position.Y + EntryAbove;
        // Only the camera's yaw is used, so the aircraft starts level.
        var aircraft = AircraftPrefab.Instantiate(entry, Quaternion.Euler(0, view.EulerAngles.Y, 0));
        aircraft.GetInChildren<BehaviourTree>()?.Variables.Set("Target", target);
    }
}
