namespace OstmereGames.Pool.Api;

/// <summary>A pool has taken an item in.</summary>
public sealed class OnPushedEvent : WiredEvent<IPoolableItem>;
