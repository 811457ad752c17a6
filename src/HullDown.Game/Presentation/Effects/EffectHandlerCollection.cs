/*
 * Keeps effect handlers in a table by id and forwards play, pause and stop to one or all of them.
 * Instantiation has to come first, since it creates the table. Most calls reach the table through
 * Table or Find, which log a missing table or unknown id while debugging is on and let the call do
 * nothing.
 */
using OstmereGames.Effects.Api;

namespace OstmereGames.Effects.Impl;

/// <summary>Plays effects by number, so that the caller need not hold them.</summary>
public class EffectHandlerCollection : Component
{
    public const bool DefaultDebugState = true;

    public bool _isDebugging;

    [NotCopied]
    private Dictionary<int, IEffectHandler>? _effectHandlers;

    public virtual int Count => _effectHandlers?.Count ?? 0;

    public void Instantiation() => Instantiation(DefaultDebugState);

    public void Instantiation(bool debugState)
    {
        // Calling this again starts with an empty table and forgets the handlers added before.
        _effectHandlers = [];
        SetDebug(debugState);
    }

    public void SetDebug(bool state) => _isDebugging = state;

    /// <summary>
    /// A duplicate id keeps the first handler. The id is only the key here: it is neither given to
    /// the handler nor compared with its ID.
    /// </summary>
    public void Add(int id, IEffectHandler handler)
    {
        if (Table()?.TryAdd(id, handler) == false)
            DebugLog("The provided id is already known, please use a different id");
    }

    public void Remove(int id)
    {
        if (Find(id) is not null)
            _effectHandlers?.Remove(id);
    }

    public void Clear() => Table()?.Clear();

    public bool IsPlaying(int id) => Find(id)?.IsPlaying ?? false;

    /// <summary>
    /// Needs a created table and a known id, because it indexes the table directly and an unknown
    /// id throws.
    /// </summary>
    public int CountAlive(int id) => _effectHandlers![id].CountAlive;

    public void Play(int id) => Find(id)?.Play();

    public void Play(int id, Vector3 position) => Find(id)?.Play(position);

    public void Play(int id, Vector3 position, Quaternion rotation) => Find(id)?.Play(position, rotation);

    public void Pause(int id) => Find(id)?.Pause();

    public void Stop(int id) => Find(id)?.Stop();

    public void PlayAll() => ForEach(static handler => handler.Play());

    public void PauseAll() => ForEach(static handler => handler.Pause());

    public void StopAll() => ForEach(static handler => handler.Stop());

    private void ForEach(Action<IEffectHandler> operation)
    {
        if (Table() is not { } table)
            return;

        // The operation must not add handlers to this collection, as that would break the
        // enumeration.
        foreach (var handler in table.Values)
            operation(handler);
    }

    private IEffectHandler? Find(int id)
    {
        IEffectHandler? handler = null;
        // With no table the comparison is null == false, which is false, so only Table's message
        // is logged.
        if (Table()?.TryGetValue(id, out handler) == false)
            DebugLog("The provided id is not known, are you sure this id is added?");
        return handler;
    }

    private Dictionary<int, IEffectHandler>? Table()
    {
        if (_effectHandlers is null)
            DebugLog("EffectHandler dictionary is null, did you called any Instantiation method?");
        return _effectHandlers;
    }

    private void DebugLog(string message)
    {
        if (_isDebugging)
            Log.Info($"<color=orange>{Object.Name} ({GetType()})</color> - <b>{message}</b>");
    }
}
