using OstmereGames.Garage;

namespace HullDown.Content.Screens;

/// <summary>Turns with the shown tank. It cannot hang among the tanks, whose order as children is the carousel's.</summary>
public sealed class TurntableDisc : Component
{
    public required GarageMenu Garage;

    protected override void OnLateFrame()
    {
        if (Garage.CurrentItem is { } tank)
            Transform.Rotation = tank.Transform.Rotation;
    }
}
