namespace OstmereGames.MoreGames;

/// <summary>Marks a column that is laid out by hand. It does nothing.</summary>
public sealed class VerticalLayoutGroupCustom : Component;
