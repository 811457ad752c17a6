namespace HullDown.Engine.BehaviourTrees;

/// <summary>A leaf that answers a question. A composite that aborts keeps asking it, without starting it again.</summary>
public abstract class ConditionTask : TreeTask
{
    internal sealed override bool HasChangedItsMind() => OnUpdate() != Result;
}
