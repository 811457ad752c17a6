using HullDown.Content.Screens;

namespace HullDown.Content.Battle;

/// <summary>What every battle needs beside its terrain and its mission: the services, the chase camera and the HUD.</summary>
public static class EssentialsScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Services",
            new GameManager { EnemyDestroyedEffect = Impacts.Shockwave },
            new SpawnManager(),
            new SpawnPool { PoolName = SpawnManager.ProjectilePoolName },
            new SpawnPool { PoolName = SpawnManager.ShipsPoolName },
            new PickupManager(),
            new AirstrikeSpawner { AircraftPrefab = Aircraft.Template }),
        new SceneObject("Particle Pool") { Tag = SpawnManager.ParticlePoolTag },
        ChaseCamera.Create(),
        BattleCanvas.Create(),
    ];
}
