namespace HullDown.Engine.BehaviourTrees;

/// <summary>An action that steers the navigation agents of several units.</summary>
public abstract class GroupMovementTask : ActionTask
{
    public Variable<SceneObject?>[] Members = [];
    public Variable<float> Speed = 10;
    public Variable<float> AngularSpeed = 120;

    /// <summary>The agents of the members that existed when they were last gathered.</summary>
    protected NavigationAgent[] Agents { get; private set; } = [];

    public override void OnReset() => Members = [];

    protected override void OnStart() => GatherAgents();

    protected override void OnEnd()
    {
        foreach (var agent in Agents)
            agent.OrNull?.Stop();
    }

    protected void GatherAgents()
    {
        Agents = [.. Members.Select(member => member.Value?.GetInChildren<NavigationAgent>()).OfType<NavigationAgent>()];
        foreach (var agent in Agents)
            (agent.Speed, agent.AngularSpeed) = (Speed.Value, AngularSpeed.Value);
    }

    protected void SetDestination(int index, Vector3 position) => Agents[index].OrNull?.SetDestination(position);
}
