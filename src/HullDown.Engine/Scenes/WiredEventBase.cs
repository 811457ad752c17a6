namespace HullDown.Engine.Scenes;

/// <summary>
/// An event with two kinds of listener. Wires are set by content, stay for good and follow their target into a copy. Listeners
/// are added by code, can be removed, and are not copied. Wires are called first.
/// </summary>
public abstract class WiredEventBase<TArguments, TListener> where TListener : Delegate
{
    private Connection[] wires = [];
    [NotCopied] private TListener? listeners;

    public void AddListener(TListener listener) => listeners = (TListener)Delegate.Combine(listeners, listener);

    public void RemoveListener(TListener listener) => listeners = (TListener?)Delegate.RemoveAll(listeners, listener);

    public void RemoveAllListeners() => listeners = null;

    private protected void Connect(object target, Action<object, TArguments> operation) => wires = [.. wires, new(target, operation)];

    /// <summary>Calls the wires, and gives the listeners as they were before any of them ran.</summary>
    private protected TListener? CallWires(TArguments arguments)
    {
        var present = listeners;
        foreach (var wire in wires)
        {
            if (wire.Target is not SceneItem { IsDestroyed: true })
                wire.Operation(wire.Target, arguments);
        }

        return present;
    }

    private sealed record Connection(object Target, Action<object, TArguments> Operation);
}
