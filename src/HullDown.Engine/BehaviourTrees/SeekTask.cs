namespace HullDown.Engine.BehaviourTrees;

/// <summary>Drives after a target for as long as there is one.</summary>
public sealed class SeekTask : MovementTask
{
    /// <summary>The destination moves in steps of this share of the way left, so a far target costs few searches.</summary>
    private const float Slack = 0.1f;

    public Variable<SceneObject?> Target = new();

    protected override TaskResult OnUpdate()
    {
        if (Target.Value is not { Transform.Position: var position })
            return TaskResult.Failure;

        if (HasArrived || Vector3.Distance(position, Agent.Destination) > DistanceTo(position) * Slack)
            SetDestination(position);
        return TaskResult.Running;
    }
}
