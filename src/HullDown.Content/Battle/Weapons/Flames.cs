/*
 * Defines two templates for the flamethrower, the jet and its impact, with the jet's collision
 * component holding the impact template to use where it lands.
 */
using HullDown.Content.Effects;
using HullDown.Content.Sounds;

namespace HullDown.Content.Battle;

/// <summary>The flamethrower's jet, and the fire that splashes where it lands.</summary>
public static class Flames
{
    public static Template Impact { get; } = new("Flame Impact", () =>
    {
        var impact = BattleEffects.FlameImpact();
        // This source has no clip; the impact's clips are listed on the jet's
        // FlamethrowerCollision.
        impact.Add(SoundRigs.World(volume: 0.5f));
        return impact;
    });

    public static Template Jet { get; } = new("Flame", () =>
    {
        var jet = BattleEffects.FlameJet();
        jet.Add(SoundRigs.World(BattleSounds.Flame, volume: 0.7f));
        jet.Add(new FlamethrowerCollision { ImpactEffectPrefab = Impact, ImpactAudioClips = [BattleSounds.FlameHit] });
        return jet;
    });
}
