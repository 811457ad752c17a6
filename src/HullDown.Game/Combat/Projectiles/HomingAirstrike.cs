namespace HullDown.Combat;

/// <summary>The aircraft's missile: it homes from the start, and finds another target when its own dies.</summary>
public sealed class HomingAirstrike : SeekingProjectile
{
    private Transform? player;

    public Transform? Newtarget => Target;

    /// <summary>Unlike a shell it is handed the unit to hit, not a muzzle; the hit is credited to the player.</summary>
    public override void SetProjectile(
        Transform target, Vector3 targetPos, float dam, bool useDamageRadius, Action<Vector3>? onHitCallback)
    {
        SetTarget(target);
        Transform.LookAt(targetPos);
        base.SetProjectile(player.OrNull ?? Transform, targetPos, dam, useDamageRadius, onHitCallback);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        player = EventManager.RequestPlayer();
    }

    protected override void OnFrame() => Seek();

    protected override void FindTarget()
    {
        SetTarget(AirstrikeSpawner.FindClosedTarget(player, AirstrikeSpawner.SearchRadius));
        if (Target is null)
            EventManager.RequestTarget(SetTarget);
        if (Target is null)
            SetTarget(EventManager.RequestRandomEnemy(Transform));
    }
}
