/*
 * Sets the shape of an effect handler and holds the number that subclasses store in Instantiation
 * and return as ID.
 */
using OstmereGames.Effects.Api;

namespace OstmereGames.Effects.Impl;

/// <summary>The base of the effect handlers.</summary>
public abstract class EffectHandlerBase : Component, IEffectHandler
{
    protected int _id;

    public abstract int ID { get; }

    public abstract bool IsPlaying { get; }

    public abstract int CountAlive { get; }

    public abstract void Instantiation(int id);

    public abstract void Play();

    /// <summary>
    /// Does nothing unless overridden, so a subclass that can be placed must override both
    /// positioned forms.
    /// </summary>
    public virtual void Play(Vector3 position)
    {
    }

    public virtual void Play(Vector3 position, Quaternion rotation)
    {
    }

    public abstract void Pause();

    public abstract void Stop();
}
