namespace HullDown.Engine.BehaviourTrees;

/// <summary>Runs its children in order until one succeeds.</summary>
public sealed class SelectorTask(params TreeTask[] children) : InOrderTask(TaskResult.Failure, children);
