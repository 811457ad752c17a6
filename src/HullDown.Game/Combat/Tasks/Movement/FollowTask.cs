namespace HullDown.Combat;

/// <summary>A movement that keeps after a target, asking for a new path only when the target has moved far enough.</summary>
public abstract class FollowTask : MovementTask
{
    private const float DefaultMoveDistance = 2;

    public Variable<SceneObject?> target = new();

    /// <summary>How far the target may move before the destination follows.</summary>
    public Variable<float> moveDistance = DefaultMoveDistance;

    public Variable<float> stopDistance = 0;

    protected bool hasMoved;

    /// <summary>None until the first destination is set, so that the first update always moves.</summary>
    private Vector3? lastTargetPosition;

    public override void OnReset()
    {
        base.OnReset();
        target = new();
        moveDistance = DefaultMoveDistance;
    }

    protected override void OnStart()
    {
        base.OnStart();
        ForgetDestination();
    }

    protected void Follow(SceneObject? followed)
    {
        if (followed is not { Transform.Position: var position })
            return;

        if (HasLeftDestination(position))
        {
            HeadFor(position);
        }
        else if (hasMoved && DistanceTo(position) < stopDistance.Value)
        {
            Stop();
            (lastTargetPosition, hasMoved) = (position, false);
        }
    }

    protected bool HasLeftDestination(Vector3 targetPosition) =>
        lastTargetPosition is not { } last || Vector3.Distance(targetPosition, last) >= moveDistance.Value;

    protected void HeadFor(Vector3 targetPosition)
    {
        SetDestination(targetPosition);
        (lastTargetPosition, hasMoved) = (targetPosition, true);
    }

    protected void ForgetDestination() => (lastTargetPosition, hasMoved) = (null, false);
}
