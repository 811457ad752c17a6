namespace HullDown.Harness;

/// <summary>A battle without a mission: where it is fought, and with what.</summary>
public sealed record BattleSetup
{
    /// <summary>The episode whose terrain is loaded; without one the battle is on bare ground.</summary>
    public int? Campaign { get; init; }

    /// <summary>The height of the bare ground at an x and z.</summary>
    public Func<float, float, float> Ground { get; init; } = (_, _) => 0;

    public TankType Tank { get; init; } = TankType.USA_M24_Chaffee;
    public bool FullyUpgraded { get; init; }

    /// <summary>The x and z at which the player starts.</summary>
    public Vector2 Start { get; init; }

    public float Yaw { get; init; }
    public DifficultyType Difficulty { get; init; }
    public ControlType Aiming { get; init; } = ControlType.Touch;
    public ThrottleType Driving { get; init; } = ThrottleType.Joystick;

    /// <summary>The stock of each special power; without one the saved game's stocks stand.</summary>
    public int? Powers { get; init; } = 0;
}
