/*
 * Keeps an item's state while it moves between a pool and the scene. SetAutomaticState names the
 * pool to return to, Enable shows the item, and Ready ends its use and pushes it back if it is
 * automatic.
 */
using OstmereGames.Pool.Api;

namespace OstmereGames.Pool.Impl;

/// <summary>The base of everything a <see cref="ComponentPool"/> holds.</summary>
public class PoolableItem : Component, IPoolableItem
{
    protected bool _isAlive;

    [NotCopied]
    private IPool? _pool;
    private bool _isAutomatic;
    private bool _isEnabled;

    public event Action? OnReady;

    public IPool? Pool => _pool;

    public bool IsAutomatic => _isAutomatic;

    public bool IsEnabled => _isEnabled;

    public bool IsAlive => _isAlive;

    public virtual void SetAutomaticState(bool state, IPool? pool)
    {
        _isAutomatic = state;
        _pool = pool;
    }

    public virtual void ResetState() => _pool = null;

    public virtual void Enable()
    {
        Object.Active = true;
        _isEnabled = true;
    }

    public virtual void Disable() => Object.Active = false;

    public virtual void Ready()
    {
        _isEnabled = false;
        // The return comes before OnReady, so listeners run after the pool's Push. An item without
        // a pool only raises the event.
        if (_isAutomatic)
            _pool?.Push(this);
        OnReady?.Invoke();
    }
}
