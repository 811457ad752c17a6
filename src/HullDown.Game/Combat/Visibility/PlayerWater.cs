namespace HullDown.Combat;

/// <summary>Open water whose finest part stays under the player, once there is one.</summary>
public sealed class PlayerWater : WaterSurface
{
    protected override void OnActivate()
    {
        base.OnActivate();
        EventManager.OnRegisterPlayer += EventManager_OnRegisterPlayer;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        EventManager.OnRegisterPlayer -= EventManager_OnRegisterPlayer;
    }

    private void EventManager_OnRegisterPlayer(Transform player) => Target = player;
}
