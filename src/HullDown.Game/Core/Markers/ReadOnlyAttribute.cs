namespace HullDown.Core;

/// <summary>Marks a field that authoring tools show but do not let anyone change.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
