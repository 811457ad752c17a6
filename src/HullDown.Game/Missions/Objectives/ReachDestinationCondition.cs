/*
 * Puts a trigger on the destination's object and succeeds when a unit outside the ally layer
 * enters it. Begin sets the trigger up and registers the destination. Arrival and Stop both go
 * through Withdraw, which takes the handler and the registration back.
 */
namespace HullDown.Missions;

/// <summary>Succeeds when the player comes near a place.</summary>
public sealed class ReachDestinationCondition(Transform targetDestination) : ObjectiveCondition
{
    public const string Term = "Objectives/Reach Destination Objective";
    public const float TriggerRadius = 25;

    private TriggerObject? triggerObject;

    public Transform Destination => targetDestination;

    public override void Begin()
    {
        triggerObject = Destination.Object.Add(new TriggerObject());
        triggerObject.SetLayer(BattleLayers.PlayerTriggers);
        triggerObject.SetRadius(TriggerRadius);
        triggerObject.OnTransformEnterEvent += OnEntered;
        EventManager.RegisterDestination(Destination);
        base.Begin();
    }

    public override void Stop()
    {
        Withdraw();
        base.Stop();
    }

    public override IReadOnlyList<string> GetPrefixes() => [Localiser.Get(Term)];
    public override IReadOnlyList<string> GetSuffix() => [""];

    private void OnEntered(Transform unit)
    {
        // The trigger's layer notices the whole of the player's side.
        if (unit.Object.Layer == BattleLayers.Ally)
            return;

        // Comes before the report, so that a further entry cannot report again and a later Stop
        // finds the field null and unregisters nothing twice.
        Withdraw();
        Report(success: true);
    }

    private void Withdraw()
    {
        if (triggerObject is null)
            return;

        triggerObject.OnTransformEnterEvent -= OnEntered;
        triggerObject = null;
        EventManager.UnregisterDestination(Destination);
    }
}
