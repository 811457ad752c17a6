/*
 * Synthesises the battle's sounds from layers of noise and tones. Crack, Blast and Thump make the
 * parts that most shots and hits share, and each clip mixes them with its own levels and start
 * times. Layer changes the sound it is called on, and the order of the chain counts: Overdrive and
 * Reverberate work on what has been layered before them. Seeds are written out for most noises, so
 * that layers differ from each other. The looped saws fit whole cycles into their two seconds:
 * Aircraft's 92 and 93.5 hertz make 184 and 187.
 */
using static HullDown.Content.Sounds.Oscillators;

namespace HullDown.Content.Sounds;

/// <summary>The sounds of a battle.</summary>
public static class BattleSounds
{
    /// <summary>The crack, the blast, its echo from the hills and the breech.</summary>
    public static readonly AudioClip Cannon = Clips.Once("Cannon", 1.9f, 0.8f, sound => sound
        .Layer(Crack(1), 0.8f)
        .Layer(Blast(1.9f, 0.11f, seed: 2), 1)
        .Layer(Thump(150, 46, 0.1f), 0.9f)
        .Overdrive(2.4f)
        .Reverberate(3.2f, 0.4f)
        .Layer(Ring(520, 0.025f, 1, 1.83f, 3.1f), 0.1f, at: 0.62f));

    /// <summary>
    /// Set apart from the player's gun by a weaker crack, 0.45 against 0.8, larger reverberation
    /// figures and no ring of the breech.
    /// </summary>
    public static readonly AudioClip EnemyCannon = Clips.Once("Enemy cannon", 1.6f, 0.75f, sound => sound
        .Layer(Crack(3), 0.45f)
        .Layer(Blast(1.6f, 0.09f, seed: 5), 1)
        .Layer(Thump(130, 55, 0.07f), 0.7f)
        .Overdrive(2)
        .Reverberate(3.6f, 0.6f));

    /// <summary>Four rounds at the pace at which a burst's bullets leave the muzzle.</summary>
    public static readonly AudioClip MachineGunBurst = Clips.Once("Machine gun", 0.9f, 0.32f, sound =>
    {
        // Rounds start at 0, 0.15, 0.3 and 0.45 seconds. Each blast lasts 0.2, so it runs into the
        // next, and the last ends at 0.65, well within the clip's 0.9. The seeds follow the round,
        // so that the four do not sound like copies.
        for (int round = 0; round < 4; round++)
        {
            sound.Layer(Crack(round), 0.8f, at: round * 0.15f)
                .Layer(Blast(0.2f, 0.018f, seed: 10 + round), 1, at: round * 0.15f)
                .Layer(Thump(260, 110, 0.016f), 0.7f, at: round * 0.15f);
        }

        return sound.Overdrive(2).Reverberate(2, 0.3f);
    });

    public static readonly AudioClip ArmourHit = Clips.Once("Armour hit", 0.9f, 0.85f, sound => sound
        .Layer(Crack(7), 0.9f)
        .Layer(Ring(310, 0.08f, 1, 1.59f, 2.14f, 2.92f, 4.1f, 5.4f, 7.3f), 0.9f)
        .Layer(Blast(0.6f, 0.05f, seed: 8), 0.9f)
        .Overdrive(2.2f));

    /// <summary>
    /// The extra low-pass takes the brightness out of the blast, and there is no crack, which keeps
    /// the hit dull. The crackle of falling earth runs from 0.08 to 1.08 seconds, just inside the
    /// clip.
    /// </summary>
    public static readonly AudioClip GroundHit = Clips.Once("Ground hit", 1.1f, 0.5f, sound => sound
        .Layer(Blast(1.1f, 0.07f, seed: 11).LowPass(1100), 1)
        .Layer(Thump(110, 42, 0.06f), 0.9f)
        .Layer(Crackle(1, 220, seed: 3).BandPass(1500).Decay(0.18f, attack: 0.15f), 0.18f, at: 0.08f));

    public static readonly AudioClip BulletHit = Clips.Once("Bullet hit", 0.2f, 0.35f, sound => sound
        .Layer(Crack(12), 1)
        .Layer(Ring(1450, 0.016f, 1, 1.62f, 2.5f), 0.7f));

    /// <summary>
    /// The whistle is noise through a narrow band that glides down from 3600 towards 1200 hertz.
    /// </summary>
    public static readonly AudioClip Ricochet = Clips.Once("Ricochet", 0.45f, 0.16f, sound => sound
        .Layer(Crack(13).LowPass(2500), 1)
        .Layer(Noise(0.45f).BandPass(Glide(3600, 1200, 0.13f), 25).Decay(0.09f, attack: 0.02f), 0.6f));

    /// <summary>
    /// The second blast follows at 0.19 seconds. The crackle is layered after Overdrive, so it
    /// stays undistorted, but before Reverberate, so it shares the echo; it ends at 2.95 of 3.2
    /// seconds.
    /// </summary>
    public static readonly AudioClip Explosion = Clips.Once("Explosion", 3.2f, 0.9f, sound => sound
        .Layer(Crack(14), 0.6f)
        .Layer(Blast(3.2f, 0.3f, seed: 15), 1)
        .Layer(Thump(100, 32, 0.24f), 0.9f)
        .Layer(Blast(2, 0.14f, seed: 16), 0.6f, at: 0.19f)
        .Overdrive(2.6f)
        .Layer(Crackle(2.6f, 70, seed: 17).BandPass(2100, 7).Decay(0.5f, attack: 0.2f), 0.14f, at: 0.35f)
        .Reverberate(3.4f, 0.35f));

    /// <summary>
    /// The layers take their length from the sound and have no decay, so they fill the loop up to
    /// its seam. A layer that died away would be heard as a pulse at each repeat.
    /// </summary>
    public static readonly AudioClip Burning = Clips.Loop("Burning", 3, 0.4f, sound => sound
        .Layer(Noise(sound.Seconds, seed: 18).LowPass(Waver(330, 0.35f, 1.7f)), 0.6f)
        .Layer(Crackle(sound.Seconds, 45, seed: 19).BandPass(2400, 1.5f), 1));

    /// <summary>
    /// The glide from 2800 towards 600 hertz makes the hiss drop as the rocket leaves, over a short
    /// thump for the launch.
    /// </summary>
    public static readonly AudioClip Rocket = Clips.Once("Rocket", 1.7f, 0.55f, sound => sound
        .Layer(Thump(220, 80, 0.03f), 0.7f)
        .Layer(Noise(1.7f, seed: 20).BandPass(Glide(2800, 600, 0.4f), 1.3f).Decay(0.35f, attack: 0.04f), 1)
        .Layer(Crackle(1.7f, 900, seed: 21).LowPass(900).Decay(0.4f, attack: 0.03f), 0.7f)
        .Overdrive(1.6f));

    /// <summary>As long as a flamethrower's burst.</summary>
    public static readonly AudioClip Flame = Clips.Once("Flame", 10.6f, 0.5f, sound => sound
        .Layer(Blast(1, 0.14f, seed: 22).Fade(0.05f, 0.3f), 1)
        .Layer(Noise(10.6f, seed: 23).LowPass(Waver(620, 0.3f, 9)).Fade(0.15f, 0.5f), 0.9f)
        .Layer(Noise(10.6f, seed: 24).BandPass(3200).Fade(0.1f, 0.5f), 0.16f)
        .Overdrive(1.5f));

    public static readonly AudioClip FlameHit = Clips.Once("Flame hit", 0.5f, 0.25f, sound => sound
        .Layer(Noise(0.5f, seed: 25).BandPass(Glide(1600, 500, 0.1f)).Decay(0.1f, attack: 0.03f), 1)
        .Layer(Crackle(0.4f, 90, seed: 26).BandPass(3000, 2), 0.6f));

    /// <summary>Two slightly mistuned banks of cylinders beat against each other.</summary>
    public static readonly AudioClip Aircraft = Clips.Loop("Aircraft", 2, 0.6f, sound => sound
        .Layer(Saw(sound.Seconds, _ => 92).Add(Saw(sound.Seconds, _ => 93.5f), 0.6f).LowPass(1500), 1)
        .Layer(Noise(sound.Seconds, seed: 27).BandPass(800).Gain(Waver(1, 0.8f, 46)), 0.5f)
        .Overdrive(1.8f));

    /// <summary>A big engine at an easy pace; its source's pitch follows the speed.</summary>
    public static readonly AudioClip Engine = Clips.Loop("Engine", 2, 0.4f, sound => sound
        .Layer(Saw(sound.Seconds, _ => 44).LowPass(_ => 340, resonance: 1.6f), 1)
        .Layer(Saw(sound.Seconds, _ => 22).BandPass(130, 2), 0.6f)
        .Layer(Noise(sound.Seconds, seed: 28).BandPass(520, 0.8f).Gain(Waver(1, 0.9f, 22)), 0.45f)
        .Overdrive(1.7f));

    /// <summary>Links slapping on the sprocket over the squeal of dry pins.</summary>
    public static readonly AudioClip Tracks = Clips.Loop("Tracks", 2, 0.3f, sound =>
    {
        // The fixed seed gives the same slaps on each run. Pitch and strength are drawn in turn
        // from this one generator, so another draw inside the loop would change all the slaps
        // after it.
        var random = new Random(29);
        // Twelve slaps to the second, each at 480 to 740 hertz and at a strength of 0.5 to 1, so
        // that the links do not sound like a machine's even ticking.
        for (float at = 0; at < sound.Seconds; at += 1 / 12f)
            sound.Layer(Ring(480 + 260 * random.NextSingle(), 0.009f, 1, 2.2f, 3.7f), 0.5f + 0.5f * random.NextSingle(), at);

        return sound
            .Layer(Crackle(sound.Seconds, 700, seed: 30).LowPass(700), 0.7f)
            .Layer(Noise(sound.Seconds, seed: 31).BandPass(Waver(2300, 0.05f, 1.5f), 40).Gain(Waver(1, 0.9f, 1)), 0.1f);
    });

    /// <summary>A ratchet, then all is well.</summary>
    public static readonly AudioClip Repair = Clips.Once("Repair", 1.5f, 0.55f, sound =>
    {
        // The whole-number division tooth / 4 is 0 for the first four teeth and 1 for the rest,
        // which parts them into two turns of the ratchet: 0 to 0.15 seconds, then 0.28 to 0.43.
        // The pitch climbs from 1200 to 1830.
        for (int tooth = 0; tooth < 8; tooth++)
            sound.Layer(InterfaceSounds.Latch(1200 + 90 * tooth), 1, at: tooth * 0.05f + tooth / 4 * 0.08f);
        // Starts after the last tooth at 0.43, so the chime does not cover the ratchet's clicks.
        return sound.Layer(InterfaceSounds.Chime(0.08f, "D5", "A5", "D6"), 0.8f, at: 0.52f);
    });

    public static readonly AudioClip Pickup = Clips.Once("Pickup", 0.8f, 0.42f, sound => sound
        .Layer(InterfaceSounds.Latch(800), 0.8f)
        .Layer(InterfaceSounds.Chime(0.06f, "A5", "E6", "A6"), 1, at: 0.02f));

    /// <summary>
    /// The noise lasts 0.1 seconds, some 14 half-lives, so it has died away before it is cut off.
    /// The filters keep roughly 1400 to 9000 hertz, which leaves the low end to Blast and Thump.
    /// </summary>
    private static Wave Crack(int seed) => Noise(0.1f, seed).HighPass(1400).LowPass(9000).Decay(0.007f, attack: 0.0002f);

    /// <summary>A roar that darkens as it dies away.</summary>
    private static Wave Blast(float seconds, float halfLife, int seed) =>
        Noise(seconds, seed).LowPass(Glide(3400, 170, halfLife * 0.6f)).Decay(halfLife * 1.8f);

    /// <summary>
    /// Ten half-lives leave about a thousandth of the level, so the end makes no click: a half-life
    /// of 0.1 gives a tone of one second. The glide is tied to the half-life too, so the pitch
    /// falls early, while the tone is still loud.
    /// </summary>
    private static Wave Thump(float fromHertz, float toHertz, float halfLife) =>
        Sine(halfLife * 10, Glide(fromHertz, toHertz, halfLife / 3)).Decay(halfLife);
}
