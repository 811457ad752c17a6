namespace HullDown.Content;

/// <summary>The game's layers.</summary>
public static class GameLayers
{
    /// <summary>The ground and the scenery.</summary>
    public const string Default = "Default";

    public const string IgnoreRaycast = "Ignore Raycast";
    public const string Player = "Player";
    public const string PlayerFire = "PlayerFire";
    public const string Enemy = "Enemy";
    public const string EnemyFire = "EnemyFire";
    public const string Ally = "Ally";
    public const string Wheels = "Wheels";
    public const string EnemyDetection = "EnemyDetection";
    public const string PlayerTriggers = "PlayerTriggers";
    public const string SpecialPower = "SpecialPower";

    public static void Install()
    {
        Layers.Define(Default, IgnoreRaycast, Player, PlayerFire, Enemy, EnemyFire, Ally, Wheels, EnemyDetection, PlayerTriggers, SpecialPower);
    }
}
