/*
 * Settles on a position, then sends the unit there on each update until it is close enough to stop
 * and succeed. The position is either set beforehand or picked at random by GetData. While there
 * is none, the task keeps running and asks GetData again on the next update.
 */
namespace HullDown.Combat;

/// <summary>Drives to a given position, or to one drawn from a global list, and succeeds there.</summary>
public sealed class MoveToFightPosition : MovementTask
{
    /// <summary>
    /// Compared with a squared distance, so arrival means within about 2.24 units.
    /// </summary>
    private const float ArrivedDistanceSquared = 5;

    public Variable<bool> GetPositionFromGlobalVariables = false;
    public Variable<string?> GlobalVariableName = new();
    public Variable<Transform?> FightPosition = new();

    private bool initialised;

    protected override void OnStart()
    {
        base.OnStart();
        if (GetPositionFromGlobalVariables.Value)
            GetData();
        else if (FightPosition.Value is not null)
            initialised = true;
        else
            Log.Info("Behavoir MoveToFightPosition: position not set ");
    }

    protected override TaskResult OnUpdate()
    {
        if (!initialised || FightPosition.Value is not { Position: var position })
        {
            GetData();
            return TaskResult.Running;
        }

        SetDestination(position);
        if (Vector3.DistanceSquared(Transform.Position, position) >= ArrivedDistanceSquared)
            return TaskResult.Running;

        Stop();
        return TaskResult.Success;
    }

    private void GetData()
    {
        // A missing name, or a list that is absent or empty, leaves the state as it was, so a
        // later update can try again.
        if (GlobalVariableName.Value is not { } name)
            return;
        if (GlobalVariables.Get<List<Transform>>(name) is not { Count: > 0 } allPositions)
            return;

        FightPosition.Value = Chance.Pick(allPositions);
        initialised = true;
    }
}
