/*
 * Supplies the parts from which PlayerTank and Units assemble vehicles. Vehicle builds the root
 * object with its health, colliders and a wreck fire that starts inactive; Drive, Report and
 * whatever else the caller passes are appended to it. Several components hold references to one
 * another, so each referenced part must also be placed in the tree. Colliders and dust emitters
 * are created without their final sizes and places, which HullFit sets at start.
 */
using HullDown.Content.Effects;
using HullDown.Content.Sounds;

namespace HullDown.Content.Battle;

/// <summary>The pieces that the player's tank and the computer's units have in common.</summary>
internal static class UnitParts
{
    private const float TankMass = 30_000;

    /// <summary>Short of the time a wreck takes to vanish, so that its last smoke can drift away.</summary>
    private const float WreckFireSeconds = 5.5f;

    /// <summary>
    /// One material and one explosion template serve the health components of all vehicles built
    /// here, so a change to either reaches every unit.
    /// </summary>
    private static readonly Material Wreck = new(Shader.Wreck);
    private static readonly Template Explosion = new("Explosion", () => BattleEffects.Explosion(1));

    /// <summary>A vehicle that can be aimed at, hit and wrecked. Its model and guns arrive when it starts.</summary>
    public static SceneObject Vehicle(
        string name, CharacterShip ship, DestroyFxHealth health, string side, params IEnumerable<SceneItem> parts)
    {
        health.DestroyMaterial = Wreck;
        health.DestroySound = BattleSounds.Explosion;
        health.AudioSource = SoundRigs.World();
        health.ExplosionParticlePrefab = Explosion;
        health.ExplosionLayerMask = BattleMasks.World;

        // The player's wreck burns three times as long as the others: 16.5 seconds against 5.5.
        var fire = Fire(health is PlayerHealth ? 3 * WreckFireSeconds : WreckFireSeconds);
        // Left active, the fire would burn from the moment the unit joined a scene. PlayDeathFX
        // holds its particle system.
        fire.Active = false;
        var fit = new HullFit { Hull = new BoxCollider(), Turret = new BoxCollider(), AimBox = new BoundsBox() };
        var burning = new PlayDeathFX { fire = [fire.Require<ParticleSystem>()] };
        // HullFit only refers to the two colliders and the aim box, so they are listed here as
        // well to become parts of the unit. The same goes for the health's audio source.
        SceneItem[] common = [ship, health, health.AudioSource, fit, fit.Hull, fit.Turret, fit.AimBox, burning, fire];
        return new SceneObject(name, [.. common, .. parts])
        {
            Layer = Layers.Named(side),
            Tag = side,
        };
    }

    /// <summary>A body on tracks, with its engine's noise and its dust.</summary>
    public static IEnumerable<SceneItem> Drive(float loudness = 1)
    {
        // Both loops start at volume 0, since RunningEffects sets their volume every frame from
        // revs and speed. The emitters' positions come later, from its Fit.
        var running = new RunningEffects
        {
            Engine = SoundRigs.World(BattleSounds.Engine, loop: true, volume: 0),
            Tracks = SoundRigs.World(BattleSounds.Tracks, loop: true, volume: 0),
            Loudness = loudness,
            LeftDust = BattleEffects.TrackDust().Transform,
            RightDust = BattleEffects.TrackDust().Transform,
            Exhaust = BattleEffects.Exhaust().Transform,
        };
        // Sounds and emitters go under a child of their own, so that RunningEffects can switch
        // them off together when the ship is disabled and leave the wreck itself active.
        return
        [
            new RigidBody { Mass = TankMass },
            new TrackedVehicle(),
            new SetVehicleStats(),
            new TrackMovement(),
            new VehicleSelfRighting(),
            new SceneObject("Running",
                running, running.Engine, running.Tracks,
                running.LeftDust.Object, running.RightDust.Object, running.Exhaust.Object),
        ];
    }

    /// <summary>
    /// The source is both a part of the object and the one GunReport refers to. Driven and standing
    /// units carry this.
    /// </summary>
    public static SceneObject Report()
    {
        var source = SoundRigs.World(BattleSounds.EnemyCannon);
        return new SceneObject("Report", source, new GunReport { Source = source });
    }

    public static SceneObject Fire(float seconds)
    {
        var fire = BattleEffects.WreckFire();
        fire.Transform.LocalPosition = Vector3.Up * 1.4f;
        fire.Add(SoundRigs.World(BattleSounds.Burning, loop: true, volume: 0.7f));
        // Looping is turned off in every particle system of the tree, so that the given duration
        // ends the emission; a single one left looping would go on burning.
        foreach (var particles in fire.GetAllInChildren<ParticleSystem>())
            (particles.Loops, particles.Duration) = (false, seconds);
        return fire;
    }
}
