namespace HullDown.Content.Effects;

/// <summary>
/// The battle's particle effects, each a fresh detached object with the first of its systems on the root. Forward is the way
/// of the shot, or away from the surface that was hit.
/// </summary>
public static class BattleEffects
{
    /// <summary>Waits to be played.</summary>
    public static SceneObject MuzzleFlash(float scale = 1) =>
        Waiting(Effect("Muzzle Flash", MathF.Sqrt(scale), GunEffects.Cannon()));

    /// <summary>Waits to be played.</summary>
    public static SceneObject MachineGunFlash() => Waiting(Effect("Machine Gun Flash", 1, GunEffects.MachineGun()));

    public static SceneObject Tracer(Colour colour, float scale = 1) => Effect("Tracer", scale, GunEffects.Tracer(colour));

    public static SceneObject RocketTrail() => Effect("Rocket Trail", 1, GunEffects.Rocket());

    public static SceneObject ArmourHit(float scale = 1) => Effect("Armour Hit", scale, ImpactEffects.Armour(scale));

    public static SceneObject GroundHit(float scale = 1) => Effect("Ground Hit", scale, ImpactEffects.Ground(scale));

    public static SceneObject Explosion(float scale = 1) => Effect("Explosion", scale, ImpactEffects.Explosion());

    public static SceneObject WreckFire() => Effect("Wreck Fire", 1, FireEffects.Wreck());

    /// <summary>Waits to be played. The root's particles collide with the ground and with enemies.</summary>
    public static SceneObject FlameJet() => Waiting(Effect("Flame Jet", 1, FireEffects.Jet()));

    /// <summary>Waits to be played.</summary>
    public static SceneObject FlameImpact() => Waiting(Effect("Flame Impact", 1, FireEffects.Splash()));

    public static SceneObject TrackDust() => Effect("Track Dust", 1, AmbientEffects.TrackDust());

    public static SceneObject Exhaust() => Effect("Exhaust", 1, AmbientEffects.Exhaust());

    public static SceneObject PickupGlow(Colour colour) => Effect("Pickup Glow", 1, AmbientEffects.PickupGlow(colour));

    /// <summary>A column of amber smoke that marks a place from afar.</summary>
    public static SceneObject SignalSmoke() => Effect("Signal Smoke", 1, AmbientEffects.SignalSmoke());

    private static SceneObject Effect(string name, float scale, ParticleSystem[] layers)
    {
        foreach (var layer in layers)
        {
            layer.Size *= scale;
            layer.Speed *= scale;
            layer.Shape = layer.Shape with { Extents = layer.Shape.Extents * scale, Offset = layer.Shape.Offset * scale };
            layer.Light = layer.Light with { Range = layer.Light.Range * scale };
        }

        return new SceneObject(name, [layers[0], .. layers.Skip(1).Select(layer => new SceneObject("Layer", layer))]);
    }

    private static SceneObject Waiting(SceneObject effect)
    {
        foreach (var layer in effect.GetAllInChildren<ParticleSystem>(includeInactive: true))
            layer.PlaysOnActivate = false;
        return effect;
    }
}
