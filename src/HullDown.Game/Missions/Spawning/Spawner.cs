namespace HullDown.Missions;

/// <summary>Notes where units of a kind are meant to stand while a scene is being laid out. It spawns nothing.</summary>
public sealed class Spawner : Component
{
    public SpawnConditionType SpawnConditionType;
    public SpawnType SpawnType;
    public string SpawnTag = "";
    public int SpawnIndex;
    public Transform[] EasySpawns = [];
    public Transform[] NormalSpawns = [];
    public Transform[] HardSpawns = [];

    public Transform[] SpawnedItems { get; } = [];

    public void SpawnEnemyShips() { }
}
