/*
 * Drives the one IEffect found on the _effectGO object. OnCreate looks it up, and every later call
 * fetches it through RequireEffect, which logs an error when there is none. Playing also moves
 * this handler's own transform to the requested place.
 */
using OstmereGames.Effects.Api;

namespace OstmereGames.Effects.Impl;

/// <summary>Handles a single effect, which it carries to where it is asked for.</summary>
public class EffectHandler : EffectHandlerBase
{
    public SceneObject? _effectGO;

    private IEffect? _effect;
    private bool _isPlaying;

    public override int ID => _id;

    /// <summary>True from playing until pausing or stopping, also when the particles have long died.</summary>
    public override bool IsPlaying => _isPlaying;

    /// <summary>
    /// Follows the flag and not the particles, so it is 1 from playing until pausing or stopping.
    /// </summary>
    public override int CountAlive => _isPlaying ? 1 : 0;

    public override void Instantiation(int id) => _id = id;

    /// <summary>
    /// Plays where the handler stands now, which is where the last positioned call left it.
    /// </summary>
    public override void Play() => Play(Transform.Position, Transform.Rotation);

    public override void Play(Vector3 position) => Play(position, Transform.Rotation);

    public override void Play(Vector3 position, Quaternion rotation)
    {
        // Without an effect the handler neither moves nor counts as playing.
        if (RequireEffect() is not { } effect)
            return;

        effect.Play();
        Transform.Position = position;
        Transform.Rotation = rotation;
        _isPlaying = true;
    }

    public override void Pause()
    {
        RequireEffect()?.Pause();
        // Cleared even when there is no effect to pause.
        _isPlaying = false;
    }

    public override void Stop()
    {
        RequireEffect()?.Stop();
        _isPlaying = false;
    }

    protected override void OnCreate()
    {
        // An object without an IEffect leaves _effect null, which is reported only at the first
        // use.
        if (_effectGO.OrNull is { } holder)
            _effect = holder.Get<IEffect>();
        else
            Log.Error("_effectGO is null, did you forgot to drag in a prefab in to inspector");
    }

    private IEffect? RequireEffect()
    {
        if (_effect is null)
            Log.Error("_effect is null, does the prefab has an IEffect script on it?");
        return _effect;
    }
}
