using OstmereGames.Audio;

namespace HullDown.Combat;

/// <summary>The base of every shell, bullet and missile: it hurts what it hits and goes back to the pool.</summary>
public class Projectile : Component
{
    private const float HitVolume = 0.1f;
    private const float MissVolume = 0.5f;

    public float selfDestructTime = 10;
    public bool UseDamageRadius = true;
    public float DamageRadius = 5;

    /// <summary>Shown on a hit on something with health.</summary>
    public Template? HitFX;

    /// <summary>Shown on a hit on anything else.</summary>
    public Template? DestroyFX;

    public AudioClip? HitClip;
    public AudioClip? DestroyClip;

    /// <summary>The push that a hit gives the player's tank.</summary>
    public float AddExplosionForce;

    public float ExplosionRadius;

    /// <summary>The vehicle that fired.</summary>
    protected Transform? shipOrigin;

    private readonly List<Collider> inRadius = [];
    private readonly List<Health> damaged = [];
    private Action<Vector3>? onHitEnemyCallback;

    public float damage { get; private set; }

    /// <summary>Arms a projectile that has just been placed at the muzzle <paramref name="start"/>.</summary>
    public virtual void SetProjectile(
        Transform start, Vector3 target, float dam, bool useDamageRadius, Action<Vector3>? onHitCallback)
    {
        damage = dam;
        shipOrigin = start.Unit;
        UseDamageRadius = useDamageRadius;
        onHitEnemyCallback = onHitCallback;
        Get<RigidBody>()?.Launch(shipOrigin);
    }

    public void DoSelfDestruct() => SelfDestruct();

    protected override void OnActivate()
    {
        CancelCall(SelfDestruct);
        CallAfter(selfDestructTime, SelfDestruct);
    }

    protected override void OnContact(Contact contact)
    {
        var health = contact.Collider.GetInParents<Health>();
        if (health is null)
        {
            ShowImpact(DestroyFX, DestroyClip, MissVolume);
        }
        else
        {
            Hurt(health);
            onHitEnemyCallback?.Invoke(contact.Point);
            ShowImpact(HitFX, HitClip, HitVolume);
        }

        if (contact.Object.Tag == Player.Tag)
            contact.Body?.AddExplosionForce(AddExplosionForce, contact.Point, ExplosionRadius);
        if (UseDamageRadius)
            RadialDamage(health);
        SelfDestruct();
    }

    protected virtual void PlayFX(Template fx)
    {
        if (EventManager.RequestSpawnProjectile(fx) is not { } effect)
            return;

        // Effects throw their sparks along their own z, which is back the way the shot came.
        effect.Transform.Position = Transform.Position;
        effect.Transform.Rotation = Quaternion.LookRotation(-Transform.Forward);
    }

    protected virtual void SelfDestruct()
    {
        CancelCall(SelfDestruct);
        EventManager.DespawnProjectile(Object);
    }

    /// <summary>Deals the full damage, once, to every hostile unit near by but the one that was hit.</summary>
    protected void RadialDamage(Health? healthHitObj)
    {
        PhysicsQuery.OverlapSphere(Transform.Position, DamageRadius, LayerMask.All, inRadius);
        damaged.Clear();
        foreach (var collider in inRadius)
        {
            var health = collider.GetInParents<Health>();
            if (health is null || health.IsFriendly || health == healthHitObj || damaged.Contains(health))
                continue;

            damaged.Add(health);
            Hurt(health);
        }
    }

    private void Hurt(Health victim)
    {
        victim.TakeDamage(damage);
        victim.lastAttacker = shipOrigin;
    }

    private void ShowImpact(Template? effect, AudioClip? sound, float volume)
    {
        if (effect is null)
            return;

        PlayFX(effect);
        AudioManager.Instance.PlayOneShot(sound, volume, SoundType.FX, 1);
    }
}
