namespace HullDown.Engine.BehaviourTrees;

/// <summary>Variables by name. Each exists from its first mention, so it can be written before its tree is built.</summary>
[NotCopied]
public sealed class Blackboard
{
    private readonly Dictionary<string, object> variables = [];

    /// <summary>The cell of that name, for binding a task's input.</summary>
    public Variable<T> Variable<T>(string name)
    {
        if (!variables.TryGetValue(name, out object? known))
            variables[name] = known = new Variable<T> { IsBound = true };

        return known as Variable<T> ?? throw new InvalidCastException($"The variable '{name}' does not hold a {typeof(T).Name}.");
    }

    public bool Has(string name) => variables.ContainsKey(name);

    public T? Get<T>(string name) => Has(name) ? Variable<T>(name).Value : default;

    public void Set<T>(string name, T value) => Variable<T>(name).Value = value;

    /// <summary>Takes over another variable's value; the tasks bound to the name stay bound.</summary>
    public void Set<T>(string name, Variable<T> source) => Set(name, source.Value);
}
