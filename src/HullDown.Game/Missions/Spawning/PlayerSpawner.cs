namespace HullDown.Missions;

/// <summary>Puts the player's tank into the battle, where it stands.</summary>
// Everything else in its scene must be listening by the time the tank is announced.
[RunOrder(100)]
public sealed class PlayerSpawner : Component
{
    public required Template PlayerPrefab;

    public bool PlayerSpawned { get; private set; }

    protected override void OnCreate()
    {
        PlayerSpawned = true;
        var player = PlayerPrefab.Instantiate(Transform.Position, Transform.Rotation, Transform).Transform;
        EventManager.RegisterPlayer(player);
        player.SetParent(null);
    }
}
