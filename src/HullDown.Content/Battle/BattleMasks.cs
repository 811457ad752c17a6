using static HullDown.Content.GameLayers;

namespace HullDown.Content.Battle;

/// <summary>The sets of layers that the battle's rays look at.</summary>
public static class BattleMasks
{
    /// <summary>The ground and the scenery.</summary>
    public static LayerMask World => LayerMask.Of(Default);

    /// <summary>What stops the player's shots.</summary>
    public static LayerMask PlayerShots => LayerMask.Of(Default, GameLayers.Enemy);

    /// <summary>What the crosshair can name.</summary>
    public static LayerMask Targets => LayerMask.Of(GameLayers.Enemy, Ally);

    /// <summary>What stops the shots of the computer's units.</summary>
    public static LayerMask UnitShots => LayerMask.Of(Default, GameLayers.Player, GameLayers.Enemy, Ally);
}
