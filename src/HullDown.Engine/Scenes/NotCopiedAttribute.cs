namespace HullDown.Engine.Scenes;

/// <summary>Marks a field, or every field of a type, as running state: in a copy it keeps the value its constructor gave it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class NotCopiedAttribute : Attribute;
