namespace HullDown.Engine.BehaviourTrees;

/// <summary>Does nothing until it is aborted.</summary>
public sealed class IdleTask : ActionTask
{
    protected override TaskResult OnUpdate() => TaskResult.Running;
}
