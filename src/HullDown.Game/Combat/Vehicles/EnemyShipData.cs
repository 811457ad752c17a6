namespace HullDown.Combat;

/// <summary>The strength of a model when the computer drives it, before the difficulty modifier.</summary>
public sealed class EnemyShipData : ShipDataObject
{
    public int DestructionReward;

    /// <summary>Of a full volley of all guns.</summary>
    public float Damage;

    /// <summary>The least seconds between two shots of one gun.</summary>
    public float FireRate;

    public float Range;
    public float Health;

    /// <summary>A level from 0 to 1, like the player's.</summary>
    public float Speed;
}
