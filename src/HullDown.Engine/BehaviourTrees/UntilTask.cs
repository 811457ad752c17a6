namespace HullDown.Engine.BehaviourTrees;

/// <summary>Tries its child again in each frame until it succeeds.</summary>
public sealed class UntilTask(TreeTask child) : TreeTask(child)
{
    protected override TaskResult OnUpdate() => SuccessOnce(Children[0].Tick() == TaskResult.Success);
}
