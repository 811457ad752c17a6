namespace HullDown.Engine.Scenes;

/// <summary>Runs a component type's hooks before (negative) or after (positive) those of ordinary components.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    /// <summary>For the engine's own components, which must be ready before any rule uses them.</summary>
    public const int Engine = -1000;

    public int Order { get; } = order;
}
