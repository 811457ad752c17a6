namespace OstmereGames.Pool.Api;

/// <summary>A pool has been filled.</summary>
public sealed class OnInstantiatedEvent : WiredEvent;
