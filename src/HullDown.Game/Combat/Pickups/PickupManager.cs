namespace HullDown.Combat;

/// <summary>Decides whether a dead enemy leaves a pickup, and which.</summary>
public sealed class PickupManager : Component
{
    private const int DropPercent = 24;

    protected override void OnActivate() => EventManager.OnDropPickup += EventManager_OnDropPickup;

    protected override void OnDeactivate() => EventManager.OnDropPickup -= EventManager_OnDropPickup;

    private static PickupType Draw() => Chance.Range(1, 24) switch
    {
        <= 3 => PickupType.Repair,
        <= 6 => PickupType.Airstrike,
        <= 9 => PickupType.Flamethrower,
        <= 12 => PickupType.Gold,
        _ => PickupType.Cash,
    };

    private void EventManager_OnDropPickup(Vector3 position)
    {
        if (Chance.Range(0, 100) >= DropPercent || Database.Instance.GetPickup(Draw())?.Prefab is not { } template)
            return;

        // Made under the manager, so that it belongs to the battle's scene and ends with it.
        template.Instantiate(position, Quaternion.Identity, Transform).Transform.SetParent(null);
    }
}
