using OstmereGames.Audio;

namespace HullDown.Combat;

/// <summary>A pooled impact effect, which goes back to the pool when its sound has played.</summary>
public sealed class HitEffect : PlaySoundOnEnable
{
    protected override void OnComplete() => EventManager.DespawnProjectile(Object);
}
