namespace HullDown.Content.Battle;

/// <summary>Turns the player's own symbol in the radar's disc the way the hull points.</summary>
public sealed class HullHeading : Component
{
    private Transform? tank;

    protected override void OnCreate() => EventManager.OnRegisterPlayer += Follow;

    protected override void OnDestroy() => EventManager.OnRegisterPlayer -= Follow;

    protected override void OnLateFrame()
    {
        if (tank.Exists)
            Transform.LocalEulerAngles = new Vector3(0, 0, -tank.Rotation.Yaw);
    }

    private void Follow(Transform player) => tank = player;
}
