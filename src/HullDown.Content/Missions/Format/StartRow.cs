namespace HullDown.Content.Missions;

/// <summary>Where the player's tank begins.</summary>
public sealed class StartRow
{
    public required Vector2 At { get; init; }
    public required float Facing { get; init; }
}
