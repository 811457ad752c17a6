namespace HullDown.Combat;

/// <summary>An action that flies the aircraft its tree is on.</summary>
public abstract class AircraftTask : ActionTask
{
    protected AirCraftController Aircraft { get; private set; } = null!;

    protected override void OnAwake() =>
        Aircraft = Object.Get<AirCraftController>() ?? throw new InvalidOperationException($"{Object} is no aircraft.");
}
