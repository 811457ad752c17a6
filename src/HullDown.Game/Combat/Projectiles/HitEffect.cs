using OstmereGames.Audio;

namespace HullDown.Combat;

/// <summary>A pooled impact effect, which goes back to the pool when its sound has played and its smoke has cleared.</summary>
public sealed class HitEffect : PlaySoundOnEnable
{
    private const float RecheckSeconds = 0.25f;

    protected override void OnComplete()
    {
        // Smoke hangs about for longer than the bang.
        if (GetInChildren<ParticleSystem>()?.IsAlive() == true)
            CallAfter(RecheckSeconds, OnComplete);
        else
            EventManager.DespawnProjectile(Object);
    }
}
