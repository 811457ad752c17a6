/*
 * Gives each follower a destination on every update: a place behind the leader, pushed away from
 * close neighbours, or a place aside when it faces the leader at short range. OnStart turns
 * setAgents into the Members of the group. When there is no leader, GetNewLeader takes one from
 * that list and runs OnStart again.
 */
namespace HullDown.Combat;

/// <summary>Keeps a group of followers behind a leader, and promotes the first of them when the leader is gone.</summary>
public sealed class Convoy : GroupMovementTask
{
    /// <summary>The cosine below which a leader and a follower count as facing each other.</summary>
    private const float HeadOn = -0.5f;

    public Variable<List<SceneObject>> setAgents = new([]);

    /// <summary>A squared distance.</summary>
    public Variable<float> neighborDistance = 10;

    public Variable<float> leaderBehindDistance = 2;
    public Variable<float> separationDistance = 2;
    public Variable<float> aheadDistance = 2;
    public Variable<SceneObject?> leader = new();

    public override void OnReset()
    {
        base.OnReset();
        (neighborDistance, leaderBehindDistance, separationDistance, aheadDistance) = (10, 2, 2, 2);
        leader = new();
    }

    protected override void OnStart()
    {
        Members = [.. setAgents.Value.Select(follower => new Variable<SceneObject?>(follower))];
        base.OnStart();
    }

    protected override TaskResult OnUpdate()
    {
        if (leader.Value is not { Transform: var leaderTransform })
            return GetNewLeader();
        if (leaderTransform == Transform)
            return TaskResult.Failure;

        var heading = leaderTransform.GetInChildren<NavigationAgent>()?.Velocity.Normalised ?? Vector3.Zero;
        var behind = leaderTransform.Position - heading * leaderBehindDistance.Value;
        for (int i = 0; i < Agents.Length; i++)
        {
            var follower = Agents[i].Transform;
            var away = follower.Position - leaderTransform.Position;
            // Below -0.5 the two headings are more than 120 degrees apart; the place aside then
            // lies straight away from the leader.
            bool inTheWay = Vector3.Dot(leaderTransform.Forward, follower.Forward) < HeadOn
                && away.Length() < aheadDistance.Value;
            var aside = follower.Position + away.Normalised * aheadDistance.Value;
            SetDestination(i, inTheWay ? aside : behind + Separation(follower));
        }

        return TaskResult.Running;
    }

    private TaskResult GetNewLeader()
    {
        // Someone must be left to follow the promoted one, so a list of one ends the task.
        if (setAgents.Value.Count <= 1)
            return TaskResult.Failure;

        Log.Info("GetNewLeader");
        leader.Value = setAgents.Value[0];
        setAgents.Value.RemoveAt(0);
        // Members is a copy of the list, so it has to be rebuilt without the new leader.
        OnStart();
        return TaskResult.Running;
    }

    private Vector3 Separation(Transform follower)
    {
        var towardsNeighbours = Vector3.Zero;
        foreach (var other in Agents)
        {
            var offset = other.Transform.Position - follower.Position;
            if (other.Exists && offset.LengthSquared() < neighborDistance.Value)
                towardsNeighbours += offset;
        }

        // Only the direction of the sum counts: neighbours at 1 and 2 along X add up to 3, which
        // gives a push of -2 at the default distance.
        return -towardsNeighbours.Normalised * separationDistance.Value;
    }
}
