/*
 * Works from the callback of the EnemyDetection that OnStart adds: a target in clear view gets a
 * shot and then a turn of the guns, a hidden one only the turn.
 */
namespace HullDown.Combat;

/// <summary>The weapon slot of a standing gun, which fires by itself at the other side's units within its range.</summary>
public sealed class GroundFireable : Fireable
{
    private EnemyDetection? detection;

    public void AutomaticFireOnTarget(Transform? target)
    {
        if (target is null)
            return;

        if (HasLineOfFire(target.Position + Vector3.Up))
            OnFireCommand(target.Position, target, noSpread: false);
        else
            TurnGunsTowards(target.Position);
    }

    public override void OnFireCommand(Vector3 targetPosition, Transform? target, bool noSpread)
    {
        // The shot comes before the turn, so Gun.CanAttack judges the arc by the previous Rotate.
        // Passing false makes Attack aim one Vector3.Up higher, at the very point HasLineOfFire
        // checked.
        base.OnFireCommand(targetPosition, target, noSpread: false);
        TurnGunsTowards(targetPosition);
    }

    protected override void OnStart()
    {
        base.OnStart();
        var allied = Get<GroundEnemy>() is { IsAlly: true };
        detection = EnemyDetection.AddTo(this, range, allied ? BattleLayers.EnemyDetection : BattleLayers.PlayerTriggers);
        detection.FireOnEnemy.AddListener(AutomaticFireOnTarget);
    }

    protected override void OnDeactivate() => detection?.FireOnEnemy.RemoveListener(AutomaticFireOnTarget);

    protected override SceneObject? SpawnProjectile() => SpawnPooledProjectile();
}
