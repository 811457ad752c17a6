namespace HullDown.Engine.BehaviourTrees;

/// <summary>Drives round and round a list of waypoints. After an interruption it goes on to the one it was heading for.</summary>
public sealed class PatrolTask : MovementTask
{
    public Variable<List<SceneObject>?> WayPoints = new();

    private int next;

    protected override TaskResult OnUpdate()
    {
        if (WayPoints.Value is not { Count: > 0 } points)
            return TaskResult.Failure;

        SetDestination(points[next % points.Count].Transform.Position);
        if (HasArrived)
            next++;
        return TaskResult.Running;
    }
}
