namespace OstmereGames.Pool.Api;

/// <summary>A pool has been filled.</summary>
public sealed class OnInstantiatedEvent : WiredEvent;

/// <summary>A pool has destroyed its idle items.</summary>
public sealed class OnCleanedEvent : WiredEvent;

/// <summary>A pool has handed an item out.</summary>
public sealed class OnPoppedEvent : WiredEvent<IPoolableItem>;

/// <summary>A pool has taken an item in.</summary>
public sealed class OnPushedEvent : WiredEvent<IPoolableItem>;

/// <summary>A pool's logging has been switched on or off.</summary>
public sealed class OnDebugStateChangedEvent : WiredEvent<bool>;
