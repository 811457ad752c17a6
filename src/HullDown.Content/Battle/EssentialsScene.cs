/*
 * Assembles the fixed objects of a battle as a list of scene roots. BattleContent registers Build
 * as a delegate, and each call makes a new set of objects. The pool names and the particle pool's
 * tag come from SpawnManager's own constants, so the manager and the objects it looks for agree on
 * them.
 */
using HullDown.Content.Screens;
using HullDown.Content.Sounds;
using OstmereGames.Audio;

namespace HullDown.Content.Battle;

/// <summary>What every battle needs beside its terrain and its mission: services, camera, HUD and menus.</summary>
public static class EssentialsScene
{
    /// <summary>Low enough to leave the guns in front.</summary>
    private const float MusicVolume = 0.4f;

    /// <summary>
    /// The services share one object, while the particle pool stands on its own because it carries
    /// a tag.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Services",
            new GameManager { EnemyDestroyedEffect = Impacts.Shockwave },
            new SpawnManager(),
            new SpawnPool { PoolName = SpawnManager.ProjectilePoolName },
            new SpawnPool { PoolName = SpawnManager.ShipsPoolName },
            new PickupManager(),
            new GameStats(),
            new MissionFinishedCamFx(),
            new AirstrikeSpawner { AircraftPrefab = Aircraft.Template }),
        new SceneObject("Particle Pool") { Tag = SpawnManager.ParticlePoolTag },
        ChaseCamera.Create(),
        BattleCanvas.Create(),
        BattleMenus.Build(),
        new SceneObject("Music",
            SoundRigs.Flat(null, SoundType.Music, volume: MusicVolume),
            new AudioSequencePlayer { PlayList = [new() { Clip = Music.Battle, Loop = true }] }),
    ];
}
