/*
 * Tells the aircraft to head forward and succeeds in the same update.
 */
namespace HullDown.Combat;

/// <summary>Ends the aircraft's turn.</summary>
public sealed class ReleaseTurn : AircraftTask
{
    protected override TaskResult OnUpdate()
    {
        Aircraft.HeadForward();
        return TaskResult.Success;
    }
}
