namespace HullDown.Engine.BehaviourTrees;

/// <summary>A node of a behaviour tree.</summary>
[NotCopied]
public abstract class TreeTask
{
    private protected TreeTask(params TreeTask[] children) => Children = children;

    /// <summary>The last answer; inactive before the first update and after an abort.</summary>
    public TaskResult Result { get; private set; }

    protected BehaviourTree Tree { get; private set; } = null!;
    protected SceneObject Object => Tree.Object;
    protected Transform Transform => Tree.Transform;

    protected internal TreeTask[] Children { get; }

    /// <summary>Puts the task's inputs back to their defaults.</summary>
    public virtual void OnReset() { }

    internal void Wake(BehaviourTree tree)
    {
        Tree = tree;
        OnAwake();
        foreach (var child in Children)
            child.Wake(tree);
    }

    internal TaskResult Tick()
    {
        if (Result != TaskResult.Running)
        {
            Result = TaskResult.Running;
            foreach (var child in Children)
                child.Result = TaskResult.Inactive;
            OnStart();
        }

        var result = OnUpdate();
        if (result != TaskResult.Running)
            End(result);
        return result;
    }

    internal void Abort() => End(TaskResult.Inactive);

    /// <summary>Whether a condition that helped to decide this finished task would answer differently now.</summary>
    internal virtual bool HasChangedItsMind()
    {
        foreach (var child in Children)
        {
            if (child.Result is TaskResult.Success or TaskResult.Failure && child.HasChangedItsMind())
                return true;
        }

        return false;
    }

    protected static TaskResult SuccessIf(bool condition) => condition ? TaskResult.Success : TaskResult.Failure;

    protected static TaskResult SuccessOnce(bool condition) => condition ? TaskResult.Success : TaskResult.Running;

    /// <summary>Once, when the tree is built.</summary>
    protected virtual void OnAwake() { }

    /// <summary>Each time the task begins, before its first update.</summary>
    protected virtual void OnStart() { }

    protected abstract TaskResult OnUpdate();

    /// <summary>Each time the task finishes or is aborted.</summary>
    protected virtual void OnEnd() { }

    private void End(TaskResult result)
    {
        if (Result != TaskResult.Running)
            return;

        Result = result;
        foreach (var child in Children)
            child.Abort();
        OnEnd();
    }
}
