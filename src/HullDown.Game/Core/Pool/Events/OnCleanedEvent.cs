namespace OstmereGames.Pool.Api;

/// <summary>A pool has destroyed its idle items.</summary>
public sealed class OnCleanedEvent : WiredEvent;
