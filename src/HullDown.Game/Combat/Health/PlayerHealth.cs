/*
 * Reports the player's health as a fraction through EventManager and runs the player's own version
 * of death and repair. A fatal hit updates the health bar, then offers a revive, and only if that
 * is refused announces the death and plays the wreck effects. A Repair special, heard while the
 * component is active, restores full health and shows a shimmer.
 */
using OstmereGames.Audio;

namespace HullDown.Combat;

/// <summary>The player's hit points, which the HUD follows and the repair power restores.</summary>
public sealed class PlayerHealth : DestroyFxHealth
{
    private const string ShimmerTime = "_time";
    private const float ShimmerStrength = 0.7f;
    private const float ShimmerFrom = 3;
    private const float ShimmerTo = -100;
    private const float ShimmerSeconds = 9;
    private const float RepairVolume = 0.7f;
    private const float WreckSeconds = 20;
    private const float WreckDissolve = 0.5f;

    public AudioClip? RepairSound;

    /// <summary>
    /// The running shimmers, one for each material, kept so that a new repair can end them.
    /// </summary>
    private readonly List<Tween> _repairTweans = [];

    public override bool IsFriendly => true;

    /// <summary>The look of the tank's death, without telling anyone of it.</summary>
    public void PlayDeath()
    {
        DamageTheModel();
        // Dissolves to 0.5 over 20 seconds, so the wreck is still partly there when the tween
        // completes and removes it.
        PlayDeathShaderFx(WreckSeconds, WreckDissolve);
        PlayExplosionParticle();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        EventManager.OnSpecialUsed += EventManager_OnSpecialUsed;
    }

    protected override void OnDeactivate() => EventManager.OnSpecialUsed -= EventManager_OnSpecialUsed;

    /// <summary>
    /// A health of 30 out of 100 is sent as 0.3.
    /// </summary>
    protected override void OnHealthChanged() => EventManager.PlayerHealthChanged(currentHealth / StartHealth);

    protected override void Death()
    {
        // The killing hit is not announced like the others, and would leave the health bar as it was.
        OnHealthChanged();
        // Asked before base.Death sets hasDied, so a revived player can still be hit.
        if (EndlessManager.Instance?.CheckRevive() == true)
            return;

        // Sets hasDied and raises OnDeath, so its listeners run before PlayerKilled is announced.
        base.Death();
        EventManager.PlayerKilled();
        PlayDeath();
        destroyed.Raise();
    }

    private void EventManager_OnSpecialUsed(SpecialType type, int amount)
    {
        if (type != SpecialType.Repair)
            return;

        Shimmer();
        // Adding the full amount is capped at StartHealth: 30 + 100 becomes 100. It also updates
        // the health bar.
        RecoverHealth(StartHealth);
        AudioManager.Instance.PlayOneShot(RepairSound, RepairVolume, SoundType.FX, 1);
    }

    private void Shimmer()
    {
        // Otherwise an older tween would go on writing the same shader value as the new one.
        _repairTweans.KillAll();
        foreach (var renderer in GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Material is not { } material)
                continue;

            material.SetColour(ShimmerColour, new Colour(1, 1, 1, ShimmerStrength));
            material.SetFloat(ShimmerTime, ShimmerFrom);
            _repairTweans.Add(material.TweenFloat(ShimmerTime, ShimmerTo, ShimmerSeconds, this));
        }
    }
}
