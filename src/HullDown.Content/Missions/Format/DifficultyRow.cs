using HullDown.Content.Tables;

namespace HullDown.Content.Missions;

/// <summary>What a mission pays at one difficulty, the tank it is meant for, and how strong its units are.</summary>
public sealed class DifficultyRow : IChecked
{
    [Within(0)] public required int Cash { get; init; }
    [Within(0)] public required int Gold { get; init; }
    public required TankType Tank { get; init; }

    /// <summary>The level that tank's slots are expected to have reached; only the playtests read it.</summary>
    [Within(0, Account.MaxUpgradeLevel)] public int Upgrades { get; init; }

    /// <summary>Multiplies the health and damage of every unit, allies included.</summary>
    [Within(0.5f)] public float Strength { get; init; } = 1;

    /// <summary>Added to the strength for each place that the player's tank is below the intended one in the shop.</summary>
    public float PerLowerTank { get; init; } = -0.02f;

    /// <summary>Added to the strength for each place that it is above.</summary>
    public float PerHigherTank { get; init; } = 0.04f;

    public MissionDataObject.Difficulty ToModifier(DifficultyType type) => new()
    {
        Type = type,
        BaseDifficultyModifier = Strength - 1,
        TargetShip = VehicleTable.IndexOf(Tank),
        IncreasePerLowerShip = PerLowerTank,
        IncreasePerHigherShip = PerHigherTank,
    };

    public void Check(Faults faults) => faults.Require(Tank != TankType.None, "tank", "must name a tank");
}
