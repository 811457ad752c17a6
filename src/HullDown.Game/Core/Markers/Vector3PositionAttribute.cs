namespace OstmereGames.Tools;

/// <summary>Marks a vector field that authoring tools show as a place in the world.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class Vector3PositionAttribute : Attribute;
