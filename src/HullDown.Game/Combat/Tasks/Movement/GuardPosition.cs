/*
 * Remembers where the unit woke and compares its distance from there on each update. Reaching
 * moveDistance starts the drive home, and falling below stopDistance ends it. The task keeps
 * running until something else ends it.
 */
namespace HullDown.Combat;

/// <summary>Holds the spot where the unit started, and drives back to it when it is away.</summary>
public sealed class GuardPosition : MovementTask
{
    public Variable<float> moveDistance = 2;
    public Variable<float> stopDistance = 0;

    private Vector3 startPosition;
    private bool hasMoved;

    public override void OnReset()
    {
        base.OnReset();
        moveDistance = 2;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        startPosition = Transform.Position;
    }

    protected override TaskResult OnUpdate()
    {
        float distance = DistanceTo(startPosition);
        // The gap between the two limits prevents jitter: with moveDistance 2 and stopDistance 1,
        // a unit at 1.5 keeps driving if it was on its way home and otherwise stays put.
        if (distance >= moveDistance.Value)
        {
            SetDestination(startPosition);
            hasMoved = true;
        }
        else if (hasMoved && distance < stopDistance.Value)
        {
            Stop();
            hasMoved = false;
        }

        return TaskResult.Running;
    }
}
