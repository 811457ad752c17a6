namespace HullDown.Engine.BehaviourTrees;

/// <summary>Runs its children in order until one fails.</summary>
public sealed class SequenceTask(params TreeTask[] children) : InOrderTask(TaskResult.Success, children);
