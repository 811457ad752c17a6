namespace OstmereGames.Pool.Api;

/// <summary>A scene object that a pool can hand out and take back.</summary>
public interface IPoolableItem
{
    event Action? OnReady;

    SceneObject Object { get; }

    Transform Transform { get; }

    /// <summary>The pool it will return to by itself, if any.</summary>
    IPool? Pool { get; }

    bool IsAutomatic { get; }

    bool IsEnabled { get; }

    bool IsAlive { get; }

    void SetAutomaticState(bool state, IPool? pool);

    void ResetState();

    void Enable();

    void Disable();

    /// <summary>Reports that the item has finished its work.</summary>
    void Ready();
}
