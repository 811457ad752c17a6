/*
 * Listens to the carousel and passes the shown tank's data to the subclass's Show.
 */
using OstmereGames.Garage;

namespace HullDown.Garage;

/// <summary>Something on a screen that follows the carousel's shown tank.</summary>
public abstract class ShownTankLabel : Component
{
    public required GarageMenu GarageMenu;

    public void OnItemChanged()
    {
        if (GarageMenu.CurrentItem?.PlayerShipData is { } shipData)
            Show(shipData);
    }

    protected override void OnStart()
    {
        GarageMenu.OnItemChanged += OnItemChanged;
        // Fills the label at once with the tank already shown. Without data, the old content
        // stays.
        OnItemChanged();
    }

    protected abstract void Show(PlayerShipData shipData);
}
