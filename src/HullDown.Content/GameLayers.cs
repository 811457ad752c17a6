namespace HullDown.Content;

/// <summary>The game's layers, and which of them meet.</summary>
public static class GameLayers
{
    /// <summary>The ground and the scenery.</summary>
    public const string Default = "Default";

    public const string IgnoreRaycast = "Ignore Raycast";
    public const string Player = "Player";
    public const string PlayerFire = "PlayerFire";
    public const string Enemy = "Enemy";

    /// <summary>The shots of every computer-driven unit, allies included.</summary>
    public const string EnemyFire = "EnemyFire";

    public const string Ally = "Ally";
    public const string Wheels = "Wheels";

    /// <summary>Volumes that notice enemies, and the missile that hunts them.</summary>
    public const string EnemyDetection = "EnemyDetection";

    /// <summary>Volumes that notice the player's side.</summary>
    public const string PlayerTriggers = "PlayerTriggers";

    public const string SpecialPower = "SpecialPower";

    /// <summary>Volumes that notice the units of both sides: spawn points and the ends of convoy routes.</summary>
    public const string VehicleTrigger = "VehicleTrigger";

    /// <summary>Volumes that notice the player alone.</summary>
    public const string Pickup = "Pickup";

    /// <summary>Unseen walls that stop vehicles, but no shot and no line of sight.</summary>
    public const string Fence = "Fence";

    /// <summary>The boxes with which a driving unit feels what it has run into.</summary>
    public const string Sensor = "Sensor";

    public static void Install()
    {
        Layers.Define(
            Default, IgnoreRaycast, Player, PlayerFire, Enemy, EnemyFire, Ally, Wheels, EnemyDetection, PlayerTriggers,
            SpecialPower, VehicleTrigger, Pickup, Fence, Sensor);

        LayerTable.Current.Clear();
        Meet(Default, Default, Player, Enemy, Ally);
        Meet(Player, Enemy, Ally);
        Meet(Enemy, Enemy, Ally);
        Meet(Ally, Ally);
        Meet(Fence, Player, Enemy, Ally);
        Meet(Sensor, Default, Fence, Player, Enemy, Ally);
        Meet(PlayerFire, Default, Enemy);
        Meet(SpecialPower, Default, Enemy);
        Meet(EnemyFire, Default, Player, Enemy, Ally);
        Meet(EnemyDetection, Enemy);
        Meet(PlayerTriggers, Player, Ally);
        Meet(VehicleTrigger, Player, Enemy, Ally);
        Meet(Pickup, Player);
    }

    private static void Meet(string layer, params ReadOnlySpan<string> others)
    {
        foreach (string other in others)
            LayerTable.Current.Join(Layers.Named(layer), Layers.Named(other));
    }
}
