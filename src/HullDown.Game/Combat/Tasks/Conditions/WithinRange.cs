namespace HullDown.Combat;

/// <summary>Succeeds while a target is nearer than a distance.</summary>
public sealed class WithinRange : ConditionTask
{
    public Variable<Transform?> Target = new();
    public Variable<float> Distance = 0;

    /// <summary>Measures over the ground, whatever the heights.</summary>
    public Variable<bool> DiscardY = false;

    protected override TaskResult OnUpdate()
    {
        if (Target.Value is not { } target)
            return TaskResult.Failure;

        var offset = target.Position - Transform.Position;
        return SuccessIf((DiscardY.Value ? offset.Flat : offset).Length() < Distance.Value);
    }
}
