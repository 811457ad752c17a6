/*
 * Reads the guard points from the convoy's tree, claims the one at this unit's index, and follows
 * it. While no point is claimed, as when the index is past the last one, the unit follows target
 * instead. A convoy whose list is still empty is asked again on each update.
 */
namespace HullDown.Combat;

/// <summary>Escorts a convoy: takes the guard point that matches the unit's place among the agents, and keeps to it.</summary>
public sealed class ConvoyDefence : FollowTask
{
    private const float InPlaceDistance = 5;

    public Variable<SceneObject?> ConvoyToBeDefended = new();
    public Variable<List<SceneObject>?> DefencivePositions = new();
    public Variable<List<SceneObject>?> Agents = new();

    private SceneObject? assingedPosition;
    private bool moveToStartPosition;

    protected override TaskResult OnUpdate()
    {
        if (DefencivePositions.Value is not { Count: > 0 } && ConvoyToBeDefended.Value is { } convoy)
            TakeGuardPointOf(convoy);

        // Stops once per claimed point; later moves are left to Follow.
        if (moveToStartPosition && assingedPosition.Exists && DistanceTo(assingedPosition.Transform.Position) < InPlaceDistance)
        {
            Stop();
            (hasMoved, moveToStartPosition) = (true, false);
        }

        Follow(assingedPosition.OrNull ?? target.Value);
        return TaskResult.Running;
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        EventManager.AgentKilled(Transform);
    }

    private void TakeGuardPointOf(SceneObject convoy)
    {
        var points = convoy.GetInChildren<BehaviourTree>()?.Variables.Get<List<SceneObject>>(TreeVariables.DefencivePositions);
        DefencivePositions.Value = points;

        // A unit missing from Agents, or a missing list, counts as index 0 and takes the first
        // point.
        int agentIndex = Math.Max(Agents.Value?.LastIndexOf(Transform.Unit.Object) ?? 0, 0);
        if (agentIndex < points?.Count)
            (assingedPosition, moveToStartPosition) = (points[agentIndex], true);
    }
}
