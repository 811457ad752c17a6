/*
 * Records on each particle collision which hostile unit was struck and when, while the damage
 * itself is dealt in OnFrame until the last strike is older than emmissionRate. A strike on
 * another hostile unit replaces the record, so one flame burns one unit at a time. OnCreate
 * fetches the damage and fills a small pool of impact effects, which ShowImpact uses in rotation.
 */
namespace HullDown.Combat;

/// <summary>Burns the unit that a flame's particles strike, and shows where they land.</summary>
public sealed class FlamethrowerCollision : Component, IParticleCollisionListener
{
    private const int ImpactEffectCount = 4;

    public required Template ImpactEffectPrefab;
    public AudioClip[] ImpactAudioClips = [];

    private readonly List<FlameImpactEffect> impactEffects = [];
    private readonly List<ParticleCollision> collisionEvents = new(16);
    private int currentImpactEffect;
    private ParticleSystem collisionParticles = null!;
    private Health? collisionHealth;
    private float damageStartTime;
    private float damage;

    /// <summary>How long a unit burns on after the last particle struck it, in seconds.</summary>
    private float emmissionRate;

    public void OnParticleCollision(SceneObject other)
    {
        // One effect is shown per call, at the first contact point, however many particles struck.
        if (collisionParticles.GetCollisionEvents(other, collisionEvents) > 0)
            ShowImpact(collisionEvents[0].Point);

        // A wide flame licks the ground round a tank too, which must not put the tank's own fire out.
        if (other.GetInParents<Health>() is not { IsFriendly: false } health)
            return;

        collisionHealth = health;
        damageStartTime = Time.Now;
    }

    protected override void OnCreate()
    {
        damage = EventManager.RequestSpecialDamage(SpecialType.Flamethrower);
        collisionParticles = Require<ParticleSystem>();
        emmissionRate = 1 / collisionParticles.RateOverDistance;
        for (var i = 0; i < ImpactEffectCount; i++)
        {
            // A failed spawn leaves the pool short or empty, and ShowImpact copes with either.
            if (EventManager.RequestSpawnProjectile(ImpactEffectPrefab) is not { } impact)
                break;

            // Without a parent, an impact stays where it landed while the flame moves on.
            impact.Transform.SetParent(null);
            impactEffects.Add(new(impact, [.. impact.GetAllInChildren<ParticleSystem>()], impact.Get<AudioSource>()));
        }
    }

    protected override void OnFrame()
    {
        if (collisionHealth.OrNull is not { } burning || Time.Now - damageStartTime > emmissionRate)
            return;

        // The damage is a rate per second, so the frame time scales it: at 20, a frame of 0.05
        // seconds passes on 1.
        burning.TakeDamage(damage * Time.Delta);
        // ChooseTarget reads this to turn a unit on whoever hurt it.
        burning.lastAttacker = Transform.Unit;
    }

    private void ShowImpact(Vector3 collisionHitLoc)
    {
        // An empty pool would also make the remainder below divide by zero.
        if (impactEffects.Count == 0)
            return;

        var (instance, particles, sound) = impactEffects[currentImpactEffect];
        // With 4 effects the fifth impact takes the first one again, even if it is still playing.
        currentImpactEffect = (currentImpactEffect + 1) % impactEffects.Count;
        instance.Transform.Position = collisionHitLoc;
        instance.Transform.LookAt(Transform.Position);
        foreach (var system in particles)
            system.Play();
        if (sound is null || ImpactAudioClips.Length == 0)
            return;

        sound.Clip = ImpactAudioClips[Chance.Range(0, ImpactAudioClips.Length)];
        // Varies the pitch by up to a tenth either way, so that repeated impacts do not sound
        // identical.
        sound.Pitch = Chance.Range(0.9f, 1.1f);
        sound.Play();
    }

    private sealed record FlameImpactEffect(
        SceneObject ImpactEffectInstance, ParticleSystem[] ImpactParticles, AudioSource? ImpactSound);
}
