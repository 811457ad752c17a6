namespace OstmereGames.Pool.Api;

/// <summary>A pool has handed an item out.</summary>
public sealed class OnPoppedEvent : WiredEvent<IPoolableItem>;
