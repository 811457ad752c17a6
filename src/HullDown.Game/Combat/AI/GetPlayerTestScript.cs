namespace HullDown.Combat;

/// <summary>For trying out a tree: points its follow target at the player.</summary>
public sealed class GetPlayerTestScript : Component
{
    public required BehaviourTree BehaviorTree;

    public void RegisterPlayer(Transform trans) =>
        BehaviorTree.Variables.Set(TreeVariables.FollowTarget, trans.Get<Player>()?.Object);

    protected override void OnActivate() => EventManager.OnRegisterPlayer += RegisterPlayer;

    protected override void OnDeactivate() => EventManager.OnRegisterPlayer -= RegisterPlayer;
}
