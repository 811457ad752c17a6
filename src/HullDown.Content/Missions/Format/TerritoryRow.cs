using HullDown.Content.Tables;

namespace HullDown.Content.Missions;

/// <summary>A circle of ground to hold. The attackers alive at once weigh 3, 4 or 5 together, by difficulty.</summary>
public sealed class TerritoryRow : IChecked
{
    public required Vector2 At { get; init; }
    [Within(10)] public required float Radius { get; init; }

    /// <summary>How long enemies may stay inside before the mission is lost.</summary>
    [Within(1)] public float Seconds { get; init; } = 15;

    public required Vector2[] Spawns { get; init; }

    /// <summary>Where invaders stop, inside the circle.</summary>
    public required Vector2[] Positions { get; init; }

    /// <summary>The heaviest that still fit are sent, one every 14, 10 or 6 seconds.</summary>
    public required Attacker[] Attackers { get; init; }

    public void Check(Faults faults)
    {
        faults.Require(Spawns.Length > 0, "spawns", "is empty");
        faults.Require(Positions.Length > 0 && Positions.All(point => Vector2.Distance(point, At) < Radius),
            "positions", "must be one or more points inside the circle");
        faults.Require(Attackers.Any(attacker => attacker.Weight <= DefendTerritoryObjective.MAX_WEIGHT_EASY),
            "attackers", "has none light enough to be sent on Normal");
    }

    public sealed class Attacker : IChecked
    {
        public required TankType Tank { get; init; }
        [Within(1, DefendTerritoryObjective.MAX_WEIGHT_HARD)] public int Weight { get; init; } = 1;
        public AIType Ai { get; init; } = AIType.Invader;

        public void Check(Faults faults)
        {
            faults.Require(Tank != TankType.None, "tank", "must name a tank");
            faults.Require(Ai is AIType.Invader or AIType.Endless or AIType.Standard, "ai",
                "must be Invader, Endless or Standard");
        }
    }
}
