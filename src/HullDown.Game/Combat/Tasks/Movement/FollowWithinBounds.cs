namespace HullDown.Combat;

/// <summary>Follows a target, but only within a radius of where the task began.</summary>
public sealed class FollowWithinBounds : FollowTask
{
    private const float HomeDistance = 5;

    /// <summary>When given, it is followed in place of the target: whoever attacked, for example.</summary>
    public Variable<SceneObject?>? Target2;

    /// <summary>Followed when there is nobody else.</summary>
    public Variable<SceneObject?> Targetplayer = new();

    public Variable<float> MoveRadius = 0;

    /// <summary>While it is true, the unit waits at the edge of its ground instead of going home.</summary>
    public Variable<bool> TargetInSight = false;

    private Vector3 startPosition;
    private bool returningToStart;
    private SceneObject? backupTarget;

    protected override void OnStart()
    {
        base.OnStart();
        backupTarget = target.Value;
        startPosition = Transform.Position;
        returningToStart = false;
    }

    protected override TaskResult OnUpdate()
    {
        CheckIfAttacked();
        WithinBounds();
        if (!returningToStart)
            Follow(target.Value);
        return TaskResult.Running;
    }

    private void CheckIfAttacked() =>
        target.Value = (Target2 is null ? backupTarget.OrNull : Target2.Value) ?? Targetplayer.Value;

    private void WithinBounds()
    {
        if (TargetInSight.Value)
        {
            if (DistanceTo(startPosition) > MoveRadius.Value)
                Stop();
        }
        else if (target.Value is { } followed && Vector3.Distance(startPosition, followed.Transform.Position) > MoveRadius.Value)
        {
            SetDestination(startPosition);
            hasMoved = false;
            returningToStart = true;
        }

        if (returningToStart && DistanceTo(startPosition) < HomeDistance)
            returningToStart = false;
    }
}
