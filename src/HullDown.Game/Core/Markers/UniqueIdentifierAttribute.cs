namespace OstmereGames.Tools;

/// <summary>Marks a text field that authoring tools fill with a unique identifier.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UniqueIdentifierAttribute : Attribute;
