namespace HullDown.Missions;

/// <summary>The side that a spawner stands for.</summary>
public enum SpawnConditionType
{
    EnemyShips,
    AllyShips,
}
