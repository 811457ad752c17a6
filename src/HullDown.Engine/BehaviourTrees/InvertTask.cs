namespace HullDown.Engine.BehaviourTrees;

/// <summary>Succeeds when its child fails, and fails when it succeeds.</summary>
public sealed class InvertTask(TreeTask child) : TreeTask(child)
{
    protected override TaskResult OnUpdate()
    {
        var result = Children[0].Tick();
        return result == TaskResult.Running ? result : SuccessIf(result == TaskResult.Failure);
    }
}
