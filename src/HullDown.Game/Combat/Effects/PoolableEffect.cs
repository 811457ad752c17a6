/*
 * Wraps a particle system as a pool item, forwarding play, pause and stop to it and polling it
 * every frame until it has died out, when Ready is called.
 */
using OstmereGames.Effects.Api;
using OstmereGames.Pool.Impl;

namespace HullDown.Combat;

/// <summary>A pooled particle effect, which reports itself finished when its particles have died.</summary>
public sealed class PoolableEffect : PoolableItem, IEffect
{
    public ParticleSystem? _particleSystem;
    public bool _withChildren;

    public void Play() => _particleSystem?.Play(_withChildren);

    public void Pause() => _particleSystem?.Pause(_withChildren);

    public void Stop() => _particleSystem?.Stop(_withChildren);

    /// <summary>
    /// Looked up once; a system that was assigned beforehand is kept.
    /// </summary>
    protected override void OnActivate() => _particleSystem ??= GetInChildren<ParticleSystem>();

    protected override void OnFrame()
    {
        if (!IsEnabled || _particleSystem is null)
            return;

        // Stopping alone does not finish the effect: particles still in the air keep it alive.
        _isAlive = _particleSystem.IsAlive(_withChildren);
        if (!_isAlive)
            Ready();
    }
}
