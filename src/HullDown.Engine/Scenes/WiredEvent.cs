namespace HullDown.Engine.Scenes;

/// <summary>An event without an argument that content can wire.</summary>
public class WiredEvent : WiredEventBase<ValueTuple, Action>
{
    /// <summary>The operation must reach scene objects only through its target: what it captures is not redirected in a copy.</summary>
    public WiredEvent Wire<TTarget>(TTarget target, Action<TTarget> operation) where TTarget : class
    {
        Connect(target, (wired, _) => operation((TTarget)wired));
        return this;
    }

    public void Raise() => CallWires(default)?.Invoke();
}

/// <summary>An event with one argument that content can wire.</summary>
public class WiredEvent<T> : WiredEventBase<T, Action<T>>
{
    public WiredEvent<T> Wire<TTarget>(TTarget target, Action<TTarget, T> operation) where TTarget : class
    {
        Connect(target, (wired, argument) => operation((TTarget)wired, argument));
        return this;
    }

    public void Raise(T argument) => CallWires(argument)?.Invoke(argument);
}

/// <summary>An event with two arguments that content can wire.</summary>
public class WiredEvent<T1, T2> : WiredEventBase<(T1, T2), Action<T1, T2>>
{
    public WiredEvent<T1, T2> Wire<TTarget>(TTarget target, Action<TTarget, T1, T2> operation) where TTarget : class
    {
        Connect(target, (wired, arguments) => operation((TTarget)wired, arguments.Item1, arguments.Item2));
        return this;
    }

    public void Raise(T1 first, T2 second) => CallWires((first, second))?.Invoke(first, second);
}
