namespace OstmereGames.Pool.Api;

/// <summary>A pool's logging has been switched on or off.</summary>
public sealed class OnDebugStateChangedEvent : WiredEvent<bool>;
