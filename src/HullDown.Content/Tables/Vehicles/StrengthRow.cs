/*
 * Holds the bounded combat numbers of one vehicle and copies them into the game's enemy data, for
 * tanks and standing units alike.
 */
namespace HullDown.Content.Tables;

/// <summary>A vehicle's strength in the computer's hands, before the difficulty modifier.</summary>
public sealed class StrengthRow
{
    [Within(1)] public required float Health { get; init; }
    [Within(0)] public required float Damage { get; init; }

    /// <summary>Seconds between volleys.</summary>
    [Within(0.1f)] public required float Reload { get; init; }

    [Within(0)] public required float Range { get; init; }
    [Within(0, 1)] public required float Speed { get; init; }
    [Within(0)] public required int Reward { get; init; }

    /// <summary>
    /// FireRate takes Reload unchanged, as seconds between volleys: 0.5 means two volleys a second.
    /// The name serves as both identifier and display name.
    /// </summary>
    public EnemyShipData ToEnemyData(string name, List<ShipDataObject.GunSlot> slots) => new()
    {
        Name = name,
        UIFriendlyName = name,
        GunSlots = slots,
        DestructionReward = Reward,
        Damage = Damage,
        FireRate = Reload,
        Range = Range,
        Health = Health,
        Speed = Speed,
    };
}
