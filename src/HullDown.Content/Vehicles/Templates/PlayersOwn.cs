namespace HullDown.Content.Vehicles;

/// <summary>Takes its object off the computer's vehicles: only the player flies the player's flag.</summary>
public sealed class PlayersOwn : Component
{
    protected override void OnStart() => Object.Active = Object.GetInParents<Enemy>() is null;
}
