/*
 * Finds the unit's agent once, as the tree wakes, and hands it the speeds at each start;
 * subclasses choose destinations in their updates. Finishing and being aborted both halt the agent
 * unless StopOnTaskEnd is false.
 */
namespace HullDown.Engine.BehaviourTrees;

/// <summary>An action that steers its unit's navigation agent.</summary>
public abstract class MovementTask : ActionTask
{
    private const float DefaultSpeed = 10;
    private const float DefaultAngularSpeed = 120;
    private const float DefaultArriveDistance = 4;

    public Variable<float> Speed = DefaultSpeed;
    public Variable<float> AngularSpeed = DefaultAngularSpeed;
    public Variable<float> ArriveDistance = DefaultArriveDistance;
    public Variable<bool> StopOnTaskEnd = true;

    protected NavigationAgent Agent { get; private set; } = null!;

    /// <summary>Also true when the agent has nowhere to go.</summary>
    protected bool HasArrived => !Agent.IsPathPending && (!Agent.HasPath || Agent.RemainingDistance <= ArriveDistance.Value);

    /// <summary>
    /// Fresh constants replace the variables themselves, so an input bound to a blackboard loses
    /// that binding.
    /// </summary>
    public override void OnReset() =>
        (Speed, AngularSpeed, ArriveDistance, StopOnTaskEnd) = (DefaultSpeed, DefaultAngularSpeed, DefaultArriveDistance, true);

    /// <summary>
    /// Climbs to the rigid body's object, if there is one, before searching down, so the agent may
    /// sit on another branch of the unit than the tree.
    /// </summary>
    protected override void OnAwake() =>
        Agent = (Object.GetInParents<RigidBody>()?.Object ?? Object).GetInChildren<NavigationAgent>()
            ?? throw new InvalidOperationException($"{Object} has no navigation agent.");

    /// <summary>
    /// A speed variable that changes while the task runs takes effect only at its next start.
    /// </summary>
    protected override void OnStart() => (Agent.Speed, Agent.AngularSpeed) = (Speed.Value, AngularSpeed.Value);

    protected override void OnEnd()
    {
        if (StopOnTaskEnd.Value)
            Stop();
    }

    protected void SetDestination(Vector3 position) => Agent.SetDestination(position);

    protected void Stop() => Agent.Stop();

    protected float DistanceTo(Vector3 position) => Vector3.Distance(Transform.Position, position);
}
