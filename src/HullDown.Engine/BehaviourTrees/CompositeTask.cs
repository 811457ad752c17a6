namespace HullDown.Engine.BehaviourTrees;

/// <summary>Runs its children one at a time; a subclass says which comes next and when to stop.</summary>
public abstract class CompositeTask(params TreeTask[] children) : TreeTask(children)
{
    /// <summary>Keeps asking the conditions it has passed, and goes back to the first whose answer changes.</summary>
    public bool Aborts { get; init; }

    protected abstract int CurrentChildIndex { get; }

    /// <summary>Whether there is a child to run. When there is none, the composite ends with its last child's result.</summary>
    protected abstract bool CanExecute { get; }

    protected abstract void OnChildExecuted(TaskResult result);

    protected abstract void OnConditionalAbort(int childIndex);

    protected sealed override TaskResult OnUpdate()
    {
        if (Aborts)
            Reconsider();

        var result = TaskResult.Failure;
        while (CanExecute)
        {
            int index = CurrentChildIndex;
            if (index < 0 || index >= Children.Length)
                return TaskResult.Failure;

            result = Children[index].Tick();
            if (result == TaskResult.Running)
                break;

            // A composite that does not move on has made its choice.
            OnChildExecuted(result);
            if (CurrentChildIndex == index)
                break;
        }

        return result;
    }

    private void Reconsider()
    {
        for (int i = 0; i < CurrentChildIndex && i < Children.Length; i++)
        {
            if (Children[i].Result == TaskResult.Inactive || !Children[i].HasChangedItsMind())
                continue;

            foreach (var child in Children)
                child.Abort();
            OnConditionalAbort(i);
            return;
        }
    }
}
