namespace HullDown.Engine.BehaviourTrees;

/// <summary>Destroys the tree's own object.</summary>
public sealed class DestroyTask : ActionTask
{
    protected override TaskResult OnUpdate()
    {
        Object.Destroy();
        return TaskResult.Running;
    }
}
