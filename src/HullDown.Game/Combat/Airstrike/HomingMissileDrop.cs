/*
 * Replaces the stick of bombs with a single missile, requested through EventManager and aimed at
 * the target given to Use. The shell and the damage are fetched once, at creation.
 */
namespace HullDown.Combat;

/// <summary>A load of one homing missile with the airstrike's damage.</summary>
public class HomingMissileDrop : BombDrop
{
    private float damage;

    protected override void OnCreate()
    {
        Bomb = Database.Instance.GetProjectile(ProjectileType.HomingMissile)?.Shell;
        damage = EventManager.RequestSpecialDamage(SpecialType.Airstrike);
    }

    protected override IEnumerator<Wait> FireAway(Transform target)
    {
        // Never cleared: there is no second missile.
        IsFiring = true;
        Attack(target);
        Reload();
        // The method needs a yield to be an iterator; the missile is already away.
        yield return Wait.Frame;
    }

    protected virtual void Attack(Transform target)
    {
        // Without a shell, or a spawned HomingAirstrike, nothing is launched, yet the load still
        // counts as used.
        if (Bomb is null || EventManager.RequestSpawnProjectile(Bomb)?.Get<HomingAirstrike>() is not { } missile)
            return;

        missile.Transform.Position = Transform.Position;
        missile.SetProjectile(target, target.Position, damage, useDamageRadius: true, null);
    }
}
