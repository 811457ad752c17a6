namespace HullDown.Combat;

/// <summary>Succeeds while an object lives, or while two do.</summary>
public sealed class ObjectIsAlive : ConditionTask
{
    public Variable<bool> TargetBoth = false;
    public Variable<bool> TargetSelf = false;
    public Variable<SceneObject?> Target = new();

    /// <summary>With <see cref="TargetBoth"/>; the unit itself when empty.</summary>
    public Variable<SceneObject?> Target2 = new();

    private SceneObject? _currentTarget;
    private IDamageable? health;
    private IDamageable? health2;

    public override void OnReset() => _currentTarget = null;

    protected override TaskResult OnUpdate() => SuccessIf(TargetBoth.Value ? BothLive() : TargetLives());

    private static bool Lives(IDamageable? unit) => unit is not (null or Component { IsDestroyed: true }) && unit.IsAlive();

    /// <summary>The pair that was found first stays the pair that is watched.</summary>
    private bool BothLive()
    {
        Target2.Value ??= Transform.Unit.Object;
        if (health is null && health2 is null && Target.Value is { } first)
            (health, health2) = (first.GetInParents<IDamageable>(), Target2.Value.GetInParents<IDamageable>());
        return Lives(health) && Lives(health2);
    }

    private bool TargetLives()
    {
        if (TargetSelf.Value)
            Target.Value = Object;
        if (Target.Value != _currentTarget)
            (_currentTarget, health) = (Target.Value, Target.Value?.GetInParents<IDamageable>());
        return Lives(health);
    }
}
