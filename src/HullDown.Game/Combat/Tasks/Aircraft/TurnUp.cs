namespace HullDown.Combat;

/// <summary>Makes the aircraft climb away.</summary>
public sealed class TurnUp : AircraftTask
{
    protected override TaskResult OnUpdate()
    {
        Aircraft.HeadUp();
        return TaskResult.Success;
    }
}
