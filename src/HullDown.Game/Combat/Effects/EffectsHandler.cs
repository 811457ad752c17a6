/*
 * Forwards play, pause, stop and queries by id to an effect collection. OnCreate obtains and
 * prepares the collection, then calls the Instantiation hook, where a subclass registers handlers
 * through Add. Until there is a collection, commands do nothing and queries answer false or 0.
 */
using OstmereGames.Effects.Api;
using OstmereGames.Effects.Impl;

namespace HullDown.Combat;

/// <summary>Owns a collection of effect handlers, which a subclass fills, and plays them by id.</summary>
public class EffectsHandler : Component
{
    public EffectHandlerCollection? _collection;
    public bool _isDebugging;

    public EffectHandlerCollection? Collection => _collection;

    public void Play(int id) => _collection?.Play(id);

    public void Play(int id, Vector3 position) => _collection?.Play(id, position);

    public void Play(int id, Vector3 position, Quaternion rotation) => _collection?.Play(id, position, rotation);

    public void Pause(int id) => _collection?.Pause(id);

    public void Stop(int id) => _collection?.Stop(id);

    public bool IsPlaying(int id) => _collection?.IsPlaying(id) ?? false;

    public int CountAlive(int id) => _collection?.CountAlive(id) ?? 0;

    protected override void OnCreate()
    {
        // A collection that is already assigned wins, then one on the same object, then a new one.
        _collection ??= Get<EffectHandlerCollection>() ?? Object.Add(new EffectHandlerCollection());
        // The collection is prepared before the hook below, since Add puts handlers into it.
        _collection.Instantiation(_isDebugging);
        Instantiation();
    }

    /// <summary>Where a subclass adds its handlers.</summary>
    protected virtual void Instantiation()
    {
    }

    protected void Add(int id, IEffectHandler? handler)
    {
        // A missing collection or handler is skipped, and reported only while debugging.
        if (_collection is null)
        {
            DebugLog("EffectHandlerCollection is null, did you linked it in the inspector?");
        }
        else if (handler is null)
        {
            DebugLog("effectHandler is null");
        }
        else
        {
            // The handler learns its id before the collection receives it.
            handler.Instantiation(id);
            _collection.Add(id, handler);
        }
    }

    private void DebugLog(string message)
    {
        if (_isDebugging)
            Log.Info($"<color=blue>{this}</color> - <b>{message}</b>");
    }
}
