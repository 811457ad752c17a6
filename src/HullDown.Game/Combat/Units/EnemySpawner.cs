namespace HullDown.Combat;

/// <summary>Places the registry's unit of a tank type where it stands.</summary>
public sealed class EnemySpawner : Component
{
    public TankType Type;

    public bool spawned { get; private set; }

    protected override void OnCreate()
    {
        if (Database.Instance.GetEnemy(Type)?.Prefab is not { } template)
            return;

        var unit = template.Instantiate(Transform.Position, Transform.Rotation, Transform);
        spawned = true;
        unit.Transform.SetParent(null);
    }
}
