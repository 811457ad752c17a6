/*
 * Connects the hub's spawn and recycle events to two named pools, one for projectiles and effects
 * and one for ships. It listens only while active. A pool is looked up by name on first use and
 * kept, and a request made when there is no pool returns null, which callers must handle.
 */
namespace HullDown.Combat;

/// <summary>Answers the hub's requests for pooled shells, effects and units, and takes them back.</summary>
public sealed class SpawnManager : Component
{
    public const string ProjectilePoolName = "Projectiles";
    public const string ShipsPoolName = "Ships";

    /// <summary>The tag of the object that keeps effects which must outlive their owner.</summary>
    public const string ParticlePoolTag = "ParticlePool";

    private SpawnPool? projectilePool;
    private SpawnPool? ShipsPool;

    /// <summary>
    /// The lookup is repeated whenever the kept reference yields null, so a pool that appears later
    /// is still found.
    /// </summary>
    private SpawnPool? Projectiles => projectilePool = projectilePool.OrNull ?? SpawnPool.Named(ProjectilePoolName);
    private SpawnPool? Ships => ShipsPool = ShipsPool.OrNull ?? SpawnPool.Named(ShipsPoolName);

    protected override void OnActivate()
    {
        EventManager.OnRequestSpawnProjectile += EventManager_OnRequestSpawnProjectile;
        EventManager.OnDespawnProjectile += EventManager_OnDespawnProjectile;
        EventManager.OnRequestEnemy += EventManager_OnRequestEnemy;
        EventManager.OnShipRecycle += EventManager_OnEnemyRecycle;
    }

    protected override void OnDeactivate()
    {
        // Mirrors OnActivate: a handler left attached would answer requests after deactivation,
        // and a second activation would attach it twice.
        EventManager.OnRequestSpawnProjectile -= EventManager_OnRequestSpawnProjectile;
        EventManager.OnDespawnProjectile -= EventManager_OnDespawnProjectile;
        EventManager.OnRequestEnemy -= EventManager_OnRequestEnemy;
        EventManager.OnShipRecycle -= EventManager_OnEnemyRecycle;
    }

    private SceneObject? EventManager_OnRequestSpawnProjectile(Template item) => Projectiles?.Spawn(item);

    private void EventManager_OnDespawnProjectile(SceneObject item)
    {
        // Objects that this pool did not spawn, or that have already gone back, are ignored.
        if (Projectiles is { } pool && pool.IsSpawned(item))
            pool.Despawn(item);
    }

    private SceneObject? EventManager_OnRequestEnemy(Template item) => Ships?.Spawn(item);

    private void EventManager_OnEnemyRecycle(Transform item)
    {
        // The unit is moved under this manager first, so it no longer hangs from whatever carried
        // it when the pool takes it back.
        item.SetParent(Transform);
        Ships?.Despawn(item.Object);
    }
}
