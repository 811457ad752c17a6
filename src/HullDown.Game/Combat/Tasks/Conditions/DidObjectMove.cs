namespace HullDown.Combat;

/// <summary>Succeeds when an object has stayed near one spot for a couple of seconds.</summary>
public sealed class DidObjectMove : ConditionTask
{
    private const float CheckSeconds = 2;

    public Variable<SceneObject?> TargetObject = new();

    /// <summary>Within this distance of the spot the object counts as standing still.</summary>
    public Variable<float> MoveRadius = 5;

    /// <summary>Beyond this distance from the spot the object is no longer watched.</summary>
    public Variable<float> WithinDistance = 45;

    private Vector3 lastTargetLocation;
    private float distance;
    private Routine? pendingCheck;
    private bool isStandingStill;

    protected override void OnStart() => TakeSpot();

    protected override TaskResult OnUpdate()
    {
        if (TargetObject.Value is not { } watched)
            return TaskResult.Failure;

        distance = Vector3.Distance(watched.Transform.Position, lastTargetLocation);
        if (distance >= WithinDistance.Value)
            return TaskResult.Failure;

        if (distance < MoveRadius.Value && pendingCheck is not { IsRunning: true })
            pendingCheck = Tree.StartRoutine(Check());
        return SuccessIf(isStandingStill);
    }

    private void TakeSpot() => lastTargetLocation = TargetObject.Value?.Transform.Position ?? lastTargetLocation;

    private IEnumerator<Wait> Check()
    {
        yield return Wait.Seconds(CheckSeconds);
        isStandingStill = distance <= MoveRadius.Value;
        if (!isStandingStill)
            TakeSpot();
    }
}
