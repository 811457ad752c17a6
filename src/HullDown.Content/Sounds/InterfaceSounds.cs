/*
 * Each public clip hands Clips.Once a length, a peak and a recipe, which layers short waves into
 * silence of that length. Layer scales a wave to its own peak first, and Once normalises the
 * finished mix, so the levels in a recipe only balance its layers while the peak argument sets the
 * loudness. Once also fades out the last quarter of a clip, so a late layer is softened.
 * SoundRigs.AllClips finds these clips by reflection over the public fields.
 */
using static HullDown.Content.Sounds.Oscillators;

namespace HullDown.Content.Sounds;

/// <summary>The sounds of the screens: switches, latches and small change.</summary>
public static class InterfaceSounds
{
    public static readonly AudioClip Click = Clips.Once("Click", 0.12f, 0.32f, sound => sound
        .Layer(Latch(1500), 1)
        .Layer(Latch(2300), 0.5f, at: 0.028f));

    public static readonly AudioClip Back = Clips.Once("Back", 0.12f, 0.3f, sound => sound
        .Layer(Latch(1300), 1)
        .Layer(Latch(800), 0.7f, at: 0.035f));

    public static readonly AudioClip Hover = Clips.Once("Hover", 0.05f, 0.07f, sound => sound.Layer(Latch(2800), 1));

    public static readonly AudioClip Tick = Clips.Once("Tick", 0.06f, 0.22f, sound => sound.Layer(Latch(1900), 1));

    public static readonly AudioClip WheelTick = Clips.Once("Wheel tick", 0.08f, 0.3f, sound => sound
        .Layer(Ring(820, 0.008f, 1, 2.3f, 3.9f), 1)
        .Layer(Latch(2400), 0.5f));

    /// <summary>
    /// The noise fills the whole clip while its band climbs from 300 Hz, reaching 1250 Hz after
    /// 0.15 s.
    /// </summary>
    public static readonly AudioClip Whoosh = Clips.Once("Whoosh", 0.35f, 0.16f, sound => sound
        .Layer(Noise(0.35f).BandPass(Glide(300, 2200, 0.15f), 1.4f).Fade(0.14f, 0.2f), 1));

    /// <summary>
    /// A tuba note sounds 0.04 s longer than asked, so the first ends at 0.14 s, just as the second
    /// begins.
    /// </summary>
    public static readonly AudioClip Denied = Clips.Once("Denied", 0.36f, 0.3f, sound => sound
        .Layer(Instruments.Tuba(147, 0.1f), 1)
        .Layer(Instruments.Tuba(110, 0.16f), 1, at: 0.14f));

    public static readonly AudioClip Coin = Clips.Once("Coin", 0.3f, 0.2f, sound => sound
        .Layer(Clink(2640), 0.8f)
        .Layer(Clink(3520), 1, at: 0.045f));

    public static readonly AudioClip Purchase = Clips.Once("Purchase", 0.9f, 0.42f, sound => sound
        .Layer(Latch(700), 1)
        .Layer(Clink(2900), 0.4f, at: 0.05f)
        .Layer(Clink(3400), 0.3f, at: 0.09f)
        .Layer(Chime(0.07f, "E6", "A6"), 0.8f, at: 0.1f));

    public static readonly AudioClip Reward = Clips.Once("Reward", 1.6f, 0.42f, sound => sound
        .Layer(Chime(0.085f, "D5", "F#5", "A5", "D6", "F#6"), 1)
        .Reverberate(1.2f, 0.6f));

    /// <summary>
    /// The creak starts at 0.08 s and lasts 0.3 s, so the lid's thud at 0.38 s lands as it stops.
    /// </summary>
    public static readonly AudioClip ChestOpen = Clips.Once("Chest", 1.3f, 0.45f, sound => sound
        .Layer(Latch(600), 1)
        .Layer(Saw(0.3f, Glide(60, 130, 0.15f)).BandPass(900, 5).Fade(0.05f, 0.1f), 0.35f, at: 0.08f)
        .Layer(Ring(140, 0.03f, 1, 1.7f, 2.9f), 0.9f, at: 0.38f)
        .Layer(Chime(0.06f, "A5", "D6", "A6"), 0.6f, at: 0.4f));

    /// <summary>A bugle's two notes, for a new objective or a new wave.</summary>
    public static readonly AudioClip Objective = Clips.Once("Objective", 1.2f, 0.36f, sound => sound
        .Layer(Instruments.Trumpet(Score.Hertz("A4"), 0.12f), 0.8f)
        .Layer(Instruments.Trumpet(Score.Hertz("D5"), 0.4f), 1, at: 0.15f)
        .Reverberate(1.6f, 0.6f));

    /// <summary>Bell notes one after another.</summary>
    public static Wave Chime(float gap, params string[] notes)
    {
        // The last bell starts one gap before the first term ends and rings about 1.27 s, so 1.4 s
        // holds it whole.
        var chime = Silence(gap * notes.Length + 1.4f);
        foreach (var (i, note) in notes.Index())
            chime.Add(Instruments.Bell(Score.Hertz(note), 0.2f), at: i * gap);
        return chime;
    }

    /// <summary>A small piece of steel snapping into place.</summary>
    public static Wave Latch(float hertz) =>
        Noise(0.08f).BandPass(hertz, 2.5f).Decay(0.005f, attack: 0.0003f).Normalise().Add(Sine(0.08f, hertz / 5).Decay(0.008f), 0.5f);

    private static Wave Clink(float hertz) => Ring(hertz, 0.035f, 1, 1.52f, 2.7f);
}
