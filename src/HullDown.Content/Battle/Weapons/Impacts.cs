/*
 * Holds the hit effects that shells, bullets and rockets refer to as their HitFX and DestroyFX.
 * Heard builds them all alike: a root with an audio source and a HitEffect, and the visual effect
 * as its child. The entries differ only in name, visual, scale and clip.
 */
using HullDown.Content.Effects;
using HullDown.Content.Sounds;
using OstmereGames.Audio;

namespace HullDown.Content.Battle;

/// <summary>The pooled effects of a hit, each with the sound that is heard from where it happens.</summary>
public static class Impacts
{
    public static Template Armour { get; } = Heard("Armour Hit", () => BattleEffects.ArmourHit(1), BattleSounds.ArmourHit);
    public static Template Ground { get; } = Heard("Ground Hit", () => BattleEffects.GroundHit(1), BattleSounds.GroundHit);
    public static Template Blast { get; } = Heard("Blast", () => BattleEffects.Explosion(0.8f), BattleSounds.Explosion);

    /// <summary>
    /// The same visual as Armour, asked for at 0.3 in place of 1.
    /// </summary>
    public static Template BulletOnArmour { get; } =
        Heard("Bullet Hit", () => BattleEffects.ArmourHit(0.3f), BattleSounds.BulletHit);

    public static Template BulletOnGround { get; } =
        Heard("Bullet Miss", () => BattleEffects.GroundHit(0.3f), BattleSounds.Ricochet);

    /// <summary>The earth thrown up round an enemy as it dies.</summary>
    public static Template Shockwave { get; } = Heard("Shockwave", () => BattleEffects.GroundHit(1.5f), BattleSounds.GroundHit);

    /// <summary>
    /// The effect comes as a function and is called inside the template's own factory, so every
    /// object built gets a visual of its own. The pitch varies by 12% either way, which keeps rapid
    /// hits from sounding identical.
    /// </summary>
    private static Template Heard(string name, Func<SceneObject> effect, AudioClip clip) => new(name, () => new SceneObject(name,
        SoundRigs.World(),
        new HitEffect
        {
            SoundType = SoundType.FX,
            AudioClips = [clip],
            RandomPitch = new MinMax { Enable = true, Min = 0.88f, Max = 1.12f },
            DisableOnComplete = true,
        },
        effect()));
}
