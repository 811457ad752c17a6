namespace OstmereGames.UI;

/// <summary>Marks a text field that holds a menu's id.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MenuNameAttribute : Attribute;
