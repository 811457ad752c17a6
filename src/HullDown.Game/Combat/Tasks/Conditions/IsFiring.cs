namespace HullDown.Combat;

/// <summary>Succeeds while the aircraft is releasing its load.</summary>
public sealed class IsFiring : ConditionTask
{
    private IFireLoad? load;

    protected override void OnAwake() => load = Object.Get<IFireLoad>();

    protected override TaskResult OnUpdate() => SuccessIf(load is { IsFiring: true });
}
