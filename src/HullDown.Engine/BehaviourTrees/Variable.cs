namespace HullDown.Engine.BehaviourTrees;

/// <summary>A task's input or output: a constant of its own, or a named cell that a blackboard shares between tasks.</summary>
public sealed class Variable<T>(T value = default!)
{
    /// <summary>A destroyed object or component reads as none.</summary>
    public T Value
    {
        get => !typeof(T).IsValueType && field is SceneItem { IsDestroyed: true } ? default! : field;
        set;
    } = value;

    public bool IsBound { get; internal init; }

    public static implicit operator Variable<T>(T constant) => new(constant);
}
