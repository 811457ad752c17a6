/*
 * Chooses forward, left or right afresh on each update and keeps running, failing only when there
 * is no target.
 */
namespace HullDown.Combat;

/// <summary>Keeps the aircraft's nose near its target.</summary>
public sealed class TurnToTarget : AircraftTask
{
    private const float ToleratedDegrees = 10;

    public Variable<Transform?> Target = new();

    protected override TaskResult OnUpdate()
    {
        if (Target.Value is not { } target)
            return TaskResult.Failure;

        var direction = target.Position - Transform.Position;
        // Beyond the tolerance the sign of the cross product's Y gives the side: forward (0, 0, 1)
        // and direction (-1, 0, 0) give -1, so left.
        if (Transform.Forward.AngleTo(direction) <= ToleratedDegrees)
            Aircraft.HeadForward();
        else if (Vector3.Cross(Transform.Forward, direction).Y < 0)
            Aircraft.TurnLeft();
        else
            Aircraft.TurnRight();
        return TaskResult.Running;
    }
}
