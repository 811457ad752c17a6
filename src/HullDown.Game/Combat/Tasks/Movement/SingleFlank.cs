/*
 * Fixes a point 50 units to the unit's right when the task starts, so later turns do not move it.
 * Each update sends the unit there and reports Running, even on arrival.
 */
namespace HullDown.Combat;

/// <summary>Drives off to the right, at the speed the agent has.</summary>
public sealed class SingleFlank : MovementTask
{
    private const float FlankDistance = 50;

    public Variable<float> approachDistance = 2;

    private Vector3 destination;

    public override void OnReset()
    {
        base.OnReset();
        approachDistance = 2;
    }

    protected override void OnStart() => destination = Transform.Position + Transform.Right * FlankDistance;

    protected override TaskResult OnUpdate()
    {
        SetDestination(destination);
        return TaskResult.Running;
    }
}
