namespace HullDown.Combat;

/// <summary>Tells the tree beside it which object is its unit.</summary>
public sealed class BehaviorHelper : Component
{
    /// <summary>This component's own object unless set.</summary>
    public SceneObject? RootGameObject;

    private BehaviourTree? _BehaviorTree;

    public void RegisterPlayer(Transform trans) => PublishSelf();

    protected override void OnCreate()
    {
        _BehaviorTree = Get<BehaviourTree>();
        RootGameObject ??= Object;
        PublishSelf();
    }

    private void PublishSelf() => _BehaviorTree?.Variables.Set(TreeVariables.Self, RootGameObject);
}
