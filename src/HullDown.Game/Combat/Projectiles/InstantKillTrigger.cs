namespace HullDown.Combat;

/// <summary>A trigger volume that deals the airstrike's damage to whatever enters it.</summary>
public sealed class InstantKillTrigger : Component
{
    private float damage;

    protected override void OnStart() => damage = EventManager.RequestSpecialDamage(SpecialType.Airstrike);

    protected override void OnTriggerEnter(Collider other) => other.GetInParents<Health>()?.Damage(damage);
}
