namespace HullDown.Engine.BehaviourTrees;

/// <summary>Begins its child again, in the next frame, whenever it has finished.</summary>
public sealed class RepeatTask(TreeTask child) : TreeTask(child)
{
    protected override TaskResult OnUpdate()
    {
        Children[0].Tick();
        return TaskResult.Running;
    }
}
