/*
 * Hands the target to the load found on the task's own object and succeeds at once, or fails when
 * either is missing.
 */
namespace HullDown.Combat;

/// <summary>Releases the aircraft's load at its target.</summary>
public sealed class AirCraftFire : ActionTask
{
    public Variable<Transform?> Target = new();

    private IFireLoad? load;

    protected override void OnAwake() => load = Object.Get<IFireLoad>();

    protected override TaskResult OnUpdate()
    {
        if (load is null || Target.Value is not { } target)
            return TaskResult.Failure;

        load.Use(target);
        return TaskResult.Success;
    }
}
