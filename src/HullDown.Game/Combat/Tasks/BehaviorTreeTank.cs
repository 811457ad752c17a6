namespace HullDown.Combat;

/// <summary>Does nothing and succeeds. It only lists the variables that a tank's tree has.</summary>
public sealed class BehaviorTreeTank : ActionTask
{
    public Variable<SceneObject?> Target = new();
    public Variable<Transform?> AttackTarget = new();
    public Variable<SceneObject?> Player = new();
    public Variable<List<SceneObject>?> Targets = new();
    public Variable<SceneObject?> WayPoint = new();
    public Variable<bool> TargetInSight = false;
    public Variable<float> Speed = 0;
    public Variable<float> rotationSpeed = 0;
    public Variable<float> MoveRadius = 0;

    protected override TaskResult OnUpdate() => TaskResult.Success;
}
