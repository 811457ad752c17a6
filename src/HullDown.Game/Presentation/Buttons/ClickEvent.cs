namespace OstmereGames.UI;

/// <summary>A wired event that carries the pointer.</summary>
public sealed class ClickEvent : WiredEvent<PointerData>;
