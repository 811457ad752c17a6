using OstmereGames.Effects.Api;

namespace OstmereGames.Effects.Impl;

/// <summary>A particle system as an <see cref="IEffect"/>.</summary>
public class Effect : Component, IEffect
{
    /// <summary>By default the first one on or below this object.</summary>
    public ParticleSystem? _particleSystem;
    public bool _withChildren;

    public bool IsAlive => _particleSystem.OrNull is { IsPlaying: true };

    public virtual void Play() => _particleSystem.OrNull?.Play(_withChildren);

    public virtual void Pause() => _particleSystem.OrNull?.Pause(_withChildren);

    public virtual void Stop() => _particleSystem.OrNull?.Stop(_withChildren);

    protected override void OnCreate() => FindParticles();

    protected override void OnActivate() => FindParticles();

    private void FindParticles() => _particleSystem = _particleSystem.OrNull ?? Object.GetInChildren<ParticleSystem>();
}
