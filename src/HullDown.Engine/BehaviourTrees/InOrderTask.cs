namespace HullDown.Engine.BehaviourTrees;

/// <summary>Runs its children in order for as long as they give one answer.</summary>
public abstract class InOrderTask(TaskResult goOnAfter, TreeTask[] children) : CompositeTask(children)
{
    private int next;

    protected override int CurrentChildIndex => next;

    protected override bool CanExecute => next < Children.Length;

    protected override void OnStart() => next = 0;

    protected override void OnChildExecuted(TaskResult result) => next = result == goOnAfter ? next + 1 : Children.Length;

    protected override void OnConditionalAbort(int childIndex) => next = childIndex;
}
