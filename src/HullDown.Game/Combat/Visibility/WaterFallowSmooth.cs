/*
 * Moves the water to the player's ground position, at once when a player registers and then each
 * frame. If the followed transform is destroyed, the water stays where it was.
 */
namespace HullDown.Combat;

/// <summary>Keeps a plane of water under the player, at height 0.</summary>
public sealed class WaterFallowSmooth : Component
{
    public Transform? Target;

    protected override void OnActivate() => EventManager.OnRegisterPlayer += EventManager_OnRegisterPlayer;

    protected override void OnDeactivate() => EventManager.OnRegisterPlayer -= EventManager_OnRegisterPlayer;

    protected override void OnFrame()
    {
        if (Target.OrNull is { } followed)
            Transform.Position = followed.Position.Flat;
    }

    private void EventManager_OnRegisterPlayer(Transform player)
    {
        Target = player;
        Transform.Position = player.Position.Flat;
    }
}
