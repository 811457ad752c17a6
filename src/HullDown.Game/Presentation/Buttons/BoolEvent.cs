namespace OstmereGames.UI;

/// <summary>A wired event that carries a yes or no.</summary>
public sealed class BoolEvent : WiredEvent<bool>;
