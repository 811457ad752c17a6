/*
 * Holds the part of a pool that does not depend on how items are stored, and leaves filling,
 * popping, pushing and cleaning to subclasses. The protected hooks such as Popped and Pushed raise
 * the matching public event, so a subclass calls them when it has done that work, and an override
 * must call its base or the event is not raised. Logging stays silent until SetDebug turns it on.
 */
using OstmereGames.Pool.Api;

namespace OstmereGames.Pool.Impl;

/// <summary>What every pool component shares: its events, its log and its placeholder item.</summary>
public abstract class PoolBase : Component, IPool
{
    public OnInstantiatedEvent OnInstantiatedEvent = new();
    public OnCleanedEvent OnCleanedEvent = new();
    public OnPoppedEvent OnPoppedEvent = new();
    public OnPushedEvent OnPushedEvent = new();
    public OnDebugStateChangedEvent OnDebugStateChangedEvent = new();

    private bool _isDebugging;

    public abstract int Count { get; }

    public abstract int AliveCount { get; }

    public abstract void Instantiation(IPoolableItem? template, int capacity, bool resizable);

    public abstract void Instantiation(IPoolableItem? template, int capacity, bool resizable, bool debugState);

    public abstract void Instantiation(
        IPoolableItem? template, int capacity, bool resizable, bool usePoolAsParent, bool debugState);

    public abstract IPoolableItem Pop();

    public abstract IPoolableItem Pop(bool handleAutomatic);

    /// <summary>
    /// The overloads that take a position return null unless a subclass overrides them, so callers
    /// must be ready for null here, unlike with the two above.
    /// </summary>
    public virtual IPoolableItem? Pop(Vector3 position) => null;

    public virtual IPoolableItem? Pop(Vector3 position, bool handleAutomatic) => null;

    public virtual IPoolableItem? Pop(Vector3 position, Quaternion rotation) => null;

    public virtual IPoolableItem? Pop(Vector3 position, Quaternion rotation, bool handleAutomatic) => null;

    public abstract void Push(IPoolableItem item);

    /// <summary>Destroys the idle items; those that are out are left alone.</summary>
    public abstract void Clean();

    public void SetDebug(bool state)
    {
        // Set before the event is raised, so a listener that makes the pool log already gets the
        // new setting.
        _isDebugging = state;
        DebugStateChanged(state);
    }

    protected abstract IPoolableItem ReturnNewItem();

    protected override void OnDestroy() => Clean();

    protected virtual void Instantiated() => OnInstantiatedEvent.Raise();

    protected virtual void Cleaned() => OnCleanedEvent.Raise();

    protected virtual void Popped(IPoolableItem item) => OnPoppedEvent.Raise(item);

    protected virtual void Pushed(IPoolableItem item) => OnPushedEvent.Raise(item);

    protected virtual void DebugStateChanged(bool state) => OnDebugStateChangedEvent.Raise(state);

    /// <summary>
    /// The caller builds the message before the flag is tested, so an interpolated string costs its
    /// formatting even while logging is off.
    /// </summary>
    protected void DebugLog(string message)
    {
        if (_isDebugging)
            Log.Info($"<color=green>{Object.Name} ({GetType()})</color> - <b>{message}</b>");
    }

    /// <summary>A bare item for when there is no template to copy, or nothing left to hand out.</summary>
    protected IPoolableItem HandleNullPrefab()
    {
        // Each call makes a new item in a scene object of its own. Its Pool is null until
        // SetAutomaticState gives it one.
        var item = new PoolableItem();
        Stage.Add(new SceneObject("Pool placeholder", item));
        return item;
    }
}
