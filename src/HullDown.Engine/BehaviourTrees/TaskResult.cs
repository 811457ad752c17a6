namespace HullDown.Engine.BehaviourTrees;

/// <summary>What a task answers to an update.</summary>
public enum TaskResult
{
    Inactive,
    Failure,
    Success,
    Running,
}
