namespace HullDown.Engine.BehaviourTrees;

/// <summary>Succeeds while a variable is true.</summary>
public sealed class IsTrue(Variable<bool> flag) : ConditionTask
{
    protected override TaskResult OnUpdate() => SuccessIf(flag.Value);
}
