namespace HullDown.Engine.BehaviourTrees;

/// <summary>Succeeds once the tree has been sent an event of this name.</summary>
public sealed class EventReceived(string name) : ConditionTask
{
    protected override TaskResult OnUpdate() => SuccessIf(Tree.HasReceived(name));
}
