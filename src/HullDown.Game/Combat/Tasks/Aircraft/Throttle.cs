/*
 * Chooses between slowing and speeding up afresh on each update, and keeps running until there is
 * no target, when it fails.
 */
namespace HullDown.Combat;

/// <summary>Slows the aircraft near its target and speeds it up elsewhere.</summary>
public sealed class Throttle : AircraftTask
{
    public Variable<Transform?> Target = new();
    public float DistanceToDeAccelerate;
    public Variable<bool> ForceThrottle = false;

    protected override TaskResult OnUpdate()
    {
        if (Target.Value is not { } target)
            return TaskResult.Failure;

        // ForceThrottle overrides the distance. A target exactly at the limit already counts as
        // far.
        if (!ForceThrottle.Value && Vector3.Distance(Transform.Position, target.Position) < DistanceToDeAccelerate)
            Aircraft.DeAccelerate();
        else
            Aircraft.Accelerate();
        return TaskResult.Running;
    }
}
