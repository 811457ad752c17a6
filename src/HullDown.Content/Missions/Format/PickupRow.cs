namespace HullDown.Content.Missions;

/// <summary>An item that lies on the battlefield from the start.</summary>
public sealed class PickupRow
{
    public required PickupType Type { get; init; }
    public required Vector2 At { get; init; }
}
