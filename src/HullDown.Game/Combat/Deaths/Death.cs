namespace HullDown.Combat;

/// <summary>A death sequence that calls back, once, when it is over.</summary>
public class Death : Component
{
    private Action? callback;

    public void DoDeath(Action callback)
    {
        this.callback = callback;
        DoDeath();
    }

    protected virtual void DoDeath() => Complete();

    protected virtual void Complete()
    {
        var waiting = callback;
        callback = null;
        waiting?.Invoke();
    }
}
