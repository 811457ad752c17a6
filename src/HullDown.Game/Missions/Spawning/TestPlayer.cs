namespace HullDown.Missions;

/// <summary>Stands in for the player's tank in a test scene.</summary>
public sealed class TestPlayer : Component
{
    protected override void OnStart() => EventManager.RegisterPlayer(Transform);
}
