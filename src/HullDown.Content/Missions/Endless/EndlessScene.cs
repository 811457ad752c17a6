/*
 * Build turns the current wave table into the two objects of the endless scene: a manager that
 * holds the enemy list, the budget numbers and the spawn points, and the player's start.
 */
using HullDown.Content.Battle;

namespace HullDown.Content.Missions;

/// <summary>The arena of endless mode. It holds no prop, since the loss of one would count as a kill.</summary>
public static class EndlessScene
{
    private static readonly Template Enemy = new("Wave Tank", () => Units.Driven("Wave Tank", new EndlessAI()).Hunting());

    public static IEnumerable<SceneObject> Build()
    {
        var (table, field) = (WaveTable.Current, WaveTable.Field);
        // The same object is handed to the manager as SpawnsParent and placed in the scene under
        // Endless, so both refer to one set of points.
        var spawns = field.SpawnPoints(table.Spawns, towards: table.Start.At);
        var manager = new EndlessManager
        {
            Enemies = Array.ConvertAll(table.Enemies, row =>
                new EndlessManager.EndlessEnemy { Type = row.Tank, Weight = row.Weight, StartLevel = row.FromWave }),
            EnemyPrefab = Enemy,
            SpawnsParent = spawns.Transform,
            StartWeight = table.Budget,
            WeightIncreasePerLevel = table.BudgetGrowth,
            ExponentialWeightIncrease = table.BudgetAcceleration,
            StatsIncreasePerLevel = table.StrengthGrowth,
            BossSpawnInterval = table.BossEvery,
        };
        return [new SceneObject("Endless", manager, spawns), field.PlayerStart(table.Start)];
    }
}
