/*
 * Waits for OnSpecialUsed and, when the type matches its own, fires through the base class's
 * Attack without a target. Activation sets a default damage, which InitializeSpecial replaces with
 * one based on the main gun's, so that call has to come after activation to last.
 */
namespace HullDown.Combat;

/// <summary>A launcher on the player's tank that fires the missile or the torpedo power.</summary>
public sealed class SpecialFireable : Fireable
{
    private const float DefaultDamage = 100;
    private const float TorpedoDamageFactor = 1.5f;
    private const float TorpedoReach = 750;
    private const float TorpedoFan = 50;

    public SpecialType SpecialPowerType;

    public void InitializeSpecial(float mainDamage) => damage = SpecialPowerType switch
    {
        SpecialType.Missile => mainDamage,
        SpecialType.Torpedo => mainDamage * TorpedoDamageFactor,
        _ => damage,
    };

    public void FireSpecial()
    {
        if (SpecialPowerType == SpecialType.Missile)
        {
            OnFireCommand(Transform.Position, null, noSpread: false);
        }
        else if (SpecialPowerType == SpecialType.Torpedo && Camera.Main?.Transform is { } view)
        {
            var ahead = Transform.Position + view.Forward.Flat * TorpedoReach;
            // The three aim points lie 50 to the right, straight ahead and 50 to the left, and
            // each call fires every barrel: a damage of 150 over two barrels makes six shells of
            // 75.
            for (var side = 1; side >= -1; side--)
                OnFireCommand(ahead + view.Right * (TorpedoFan * side), null, noSpread: true);
        }
    }

    protected override void OnActivate()
    {
        damage = DefaultDamage;
        EventManager.OnSpecialUsed += EventManager_OnSpecialUsed;
    }

    protected override void OnDeactivate() => EventManager.OnSpecialUsed -= EventManager_OnSpecialUsed;

    /// <summary>
    /// Bypasses Gun.CanAttack, whose reload time would refuse the second and third volleys of a
    /// torpedo fan, as they come at the same moment.
    /// </summary>
    protected override bool CanAttack(Gun gun) => true;

    protected override SceneObject? SpawnProjectile() => SpawnPooledProjectile();

    protected override void SetLayer(SceneObject projectile) =>
        projectile.Layer = SpecialPowerType == SpecialType.Missile ? BattleLayers.EnemyDetection : BattleLayers.SpecialPower;

    private void EventManager_OnSpecialUsed(SpecialType type, int amount)
    {
        if (type == SpecialPowerType)
            FireSpecial();
    }
}
