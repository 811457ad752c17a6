/*
 * Each update picks a target, drives toward it and turns the hull side-on, and fails when there is
 * no target. OnStart gathers the candidates that OnUpdate searches when useTagAndTarget is set.
 * Driving and turning are separate steps, so the unit goes on turning after CloseIn has stopped
 * it.
 */
namespace HullDown.Combat;

/// <summary>Closes in on a target, or on the nearest of some candidates, and turns broadside to it.</summary>
public sealed class FollowWhenAttacking : FollowTask
{
    private const float TurnRatePerSpeed = 0.2f;

    public Variable<bool> useTagAndTarget = false;
    public Variable<string?> targetTag = new();
    public Variable<float> stayWithinDistance = 0;
    public Variable<float> standStillAttackDistance = 0;

    private readonly Candidates objects = new();

    protected override void OnStart()
    {
        base.OnStart();
        // A restart keeps the candidates already gathered instead of adding them again.
        if (!useTagAndTarget.Value || !objects.IsEmpty)
            return;

        objects.Add(target.Value);
        if (!string.IsNullOrEmpty(targetTag.Value))
            objects.AddTagged(targetTag.Value);
    }

    protected override TaskResult OnUpdate()
    {
        if ((useTagAndTarget.Value ? objects.Nearest(Transform.Position) : target.Value) is not { Transform: var attackTarget })
            return TaskResult.Failure;

        CloseIn(attackTarget.Position);
        TurnBroadsideTo(attackTarget);
        return TaskResult.Running;
    }

    private void CloseIn(Vector3 targetPosition)
    {
        float distance = DistanceTo(targetPosition);
        // While the target has not left the destination, with moveDistance 20 and
        // standStillAttackDistance 10, a target at 8 stops the unit, one at 15 renews the heading
        // and one at 25 changes nothing.
        if (HasLeftDestination(targetPosition))
            HeadFor(targetPosition);
        else if (distance < moveDistance.Value && distance < standStillAttackDistance.Value)
            Stop();
        else if (distance < moveDistance.Value)
            HeadFor(targetPosition);
    }

    private void TurnBroadsideTo(Transform other)
    {
        // The flank on the target's side is lined up with the target's forward axis, which puts
        // the hull across its heading.
        var side = Vector3.Right * MathF.Sign(Transform.InverseTransformPoint(other.Position).X);
        var broadside = Quaternion.FromTo(side, other.Forward);
        Transform.Rotation = Transform.Rotation.SlerpTo(broadside, Speed.Value * TurnRatePerSpeed * Time.Delta);
    }
}
