/*
 * Holds the settings from which EndlessScene builds its manager, read from the file when Current
 * is first used and shared from then on. Check tests the enemy list and budget first, and then has
 * GroundCheck test the start and the spawn points on the same battlefield that the scene uses.
 */
using HullDown.Content.Tables;
using HullDown.Content.Terrains;

namespace HullDown.Content.Missions;

/// <summary>Waves.json: endless mode's arena, and the budget from which each wave buys its tanks.</summary>
public sealed class WaveTable : IChecked
{
    /// <summary>
    /// Lazy also remembers a failed load, so the same exception is thrown again at each later read.
    /// </summary>
    private static readonly Lazy<WaveTable> Loaded = new(() => Table.Load<WaveTable>("Missions/Endless/Waves.json"));

    public static WaveTable Current => Loaded.Value;
    public static Battlefield Field => Battlefield.Named("Bulge");

    public required StartRow Start { get; init; }
    public required Vector2[] Spawns { get; init; }

    /// <summary>Of the first wave.</summary>
    public required float Budget { get; init; }

    [Within(0)] public required float BudgetGrowth { get; init; }

    /// <summary>Added to the growth after each wave.</summary>
    [Within(0)] public required float BudgetAcceleration { get; init; }

    /// <summary>Per cent of health and damage gained with each wave.</summary>
    [Within(1, 100)] public required int StrengthGrowth { get; init; }

    [Within(1)] public required int BossEvery { get; init; }
    public required EnemyRow[] Enemies { get; init; }

    public void Check(Faults faults)
    {
        if (faults.Require(Enemies.Length > 0, "enemies", "is empty"))
        {
            // The first row counts whatever its wave. With a budget of 3, a first row of weight 4
            // and a second of weight 2 from wave 5, only the 4 is considered, and the check fails.
            var inFirstWave = Enemies.Where((enemy, index) => index == 0 || enemy.FromWave <= 1);
            faults.Require(inFirstWave.Any(enemy => enemy.Weight <= Budget), "budget", "buys nothing in the first wave");
        }

        // OrderBy is stable, so rows that share a wave pass in any order.
        faults.Require(Enemies.SequenceEqual(Enemies.OrderBy(enemy => enemy.FromWave)), "enemies",
            "must be in the order of their waves");
        faults.Require(Spawns.Any(point => Vector2.DistanceSquared(point, Start.At) > EndlessManager.NearestSpawnSquared),
            "spawns", "has none far enough from the start to be used");

        var ground = new GroundCheck(Field, Start.At);
        if (ground.RequireReachable(Start.At, faults.At("start.at")))
            ground.RequireReachable(Spawns, faults.At("spawns"));
    }

    public sealed class EnemyRow : IChecked
    {
        public required TankType Tank { get; init; }
        [Within(1)] public required int Weight { get; init; }
        public required int FromWave { get; init; }

        public void Check(Faults faults) => faults.Require(Tank != TankType.None, "tank", "must name a tank");
    }
}
