using OstmereGames.Audio;

namespace HullDown.Combat;

/// <summary>The hit points of anything that can be destroyed.</summary>
public class Health : Component, IDamageable
{
    public float StartHealth = 100;
    public AudioClip? DestroySound;

    /// <summary>The vehicle whose projectile hit last.</summary>
    public Transform? lastAttacker;

    protected float currentHealth;
    protected bool hasDied;

    public event Action? OnDeath;

    /// <summary>Raised after every hit that counted, the fatal one too.</summary>
    public event Action? OnHit;

    public float CurrentHealth => currentHealth;

    /// <summary>Whether this is on the player's side, so that the player's area damage and seeking weapons leave it be.</summary>
    public virtual bool IsFriendly => Object.Layer == BattleLayers.Ally;

    public void Damage(float amount) => TakeDamage(amount);

    public virtual bool IsAlive() => currentHealth > 0;

    public virtual void ResetHealth()
    {
        hasDied = false;
        currentHealth = StartHealth;
    }

    /// <summary>Starts afresh with a new full amount.</summary>
    public void ResetHealth(float startHealth)
    {
        StartHealth = startHealth;
        ResetHealth();
    }

    public virtual void RecoverHealth(float amount)
    {
        currentHealth = Math.Clamp(currentHealth + amount, 0, StartHealth);
        hasDied = false;
        OnHealthChanged();
    }

    /// <summary>Never kills, even at 0.</summary>
    public virtual void SetHealth(float value)
    {
        currentHealth = Math.Clamp(value, 0, StartHealth);
        OnHealthChanged();
    }

    public virtual void TakeDamage(float amount)
    {
        if (hasDied)
            return;

        currentHealth = MathF.Max(currentHealth - amount, 0);
        if (currentHealth > 0)
            OnHealthChanged();
        else
            Death();
        OnHit?.Invoke();
    }

    protected override void OnStart() => ResetHealth();

    protected virtual void OnHealthChanged()
    {
    }

    protected virtual void Death()
    {
        if (DestroySound is not null)
            AudioManager.Instance.PlayOneShot(DestroySound, 1, SoundType.FX, Chance.Range(0.5f, 1.4f));
        hasDied = true;
        OnDeathCallBack();
    }

    protected void OnDeathCallBack() => OnDeath?.Invoke();
}
