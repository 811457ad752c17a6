/*
 * The pitched instruments fit Score.Instrument, so Score.Play can take them by name, while the
 * drums take no arguments and give Score.Drum a finished stroke. Brass and strings are both built
 * on Section and differ in filter and envelope. Score normalises what it gets, so gains here only
 * balance the parts of one sound. Many notes outlast the seconds asked for and overlap the next.
 */
using static HullDown.Content.Sounds.Oscillators;

namespace HullDown.Content.Sounds;

/// <summary>A military band. Each pitched instrument makes one note of a frequency and a length.</summary>
public static class Instruments
{
    /// <summary>
    /// Brightness sets how far the filter opens above the note: at 440 Hz it peaks near 3300 Hz and
    /// settles towards 440 * (1 + 7 * 0.6) = 2288 Hz.
    /// </summary>
    public static Wave Trumpet(float hertz, float seconds) => Brass(hertz, seconds, brightness: 7, attack: 0.025f);

    public static Wave Horn(float hertz, float seconds) => Brass(hertz, seconds, brightness: 3, attack: 0.05f);

    public static Wave Tuba(float hertz, float seconds) => Brass(hertz, seconds, brightness: 4, attack: 0.02f).Decay(0.5f);

    /// <summary>
    /// The release starts 0.1 s before the written end and runs 0.3 s past it, so successive chords
    /// melt together.
    /// </summary>
    public static Wave Strings(float hertz, float seconds) => Section(hertz, seconds + 0.3f, 0.005f).LowPass(1900).Fade(0.25f, 0.4f);

    public static Wave ShortStrings(float hertz, float seconds) =>
        Section(hertz, seconds + 0.08f, 0.004f).LowPass(Glide(2600, 700, 0.06f)).Decay(0.13f).Fade(0.008f, 0.06f);

    public static Wave Fife(float hertz, float seconds) =>
        Sine(seconds + 0.05f, Waver(hertz, 0.004f, 5.2f))
            .Add(Sine(seconds + 0.05f, Waver(2 * hertz, 0.004f, 5.2f)), 0.22f)
            .Add(Noise(seconds).BandPass(2 * hertz, 6), 0.35f)
            .Fade(0.04f, 0.09f);

    /// <summary>
    /// The seconds set the half-life, not the length: 0.2 gives about 0.127 s, and Ring lasts ten
    /// half-lives.
    /// </summary>
    public static Wave Bell(float hertz, float seconds) => Ring(hertz, 0.06f + seconds / 3, 1, 2.01f, 3, 4.2f);

    public static Wave Timpani(float hertz, float seconds) =>
        Ring(hertz, 0.12f + seconds / 8, 1, 1.5f, 1.98f, 2.44f).Add(Noise(0.2f).LowPass(500).Decay(0.02f), 2);

    public static Wave Snare() =>
        Noise(0.3f, seed: 4).HighPass(1200).LowPass(7500).Decay(0.035f).Add(Sine(0.3f, Glide(260, 180, 0.01f)).Decay(0.02f), 0.6f);

    public static Wave BassDrum() => Sine(0.8f, Glide(120, 48, 0.025f)).Decay(0.09f).Add(Noise(0.2f).LowPass(300).Decay(0.02f), 2);

    public static Wave Cymbal() => Noise(3, seed: 9).HighPass(4500).LowPass(Glide(14000, 6000, 0.4f)).Decay(0.3f, attack: 0.004f);

    /// <summary>The tone opens as the breath builds and settles a little after, as a player's does.</summary>
    private static Wave Brass(float hertz, float seconds, float brightness, float attack) =>
        Section(hertz, seconds + 0.04f, 0.0018f)
            .LowPass(time => hertz * (1 + brightness * Scalar.SmoothStep(0, 2 * attack, time) * (0.6f + 0.4f * float.Exp2(-time * 6))))
            .Fade(attack, 0.08f);

    /// <summary>
    /// Three saws drift at different rates about slightly different pitches: a spread of 0.005 at
    /// 440 Hz gives 442.2 and 437.8 beside it. The start phases keep their jumps from coinciding at
    /// the onset.
    /// </summary>
    private static Wave Section(float hertz, float seconds, float spread) =>
        Saw(seconds, Waver(hertz, 0.002f, 5.1f))
            .Add(Saw(seconds, Waver(hertz * (1 + spread), 0.003f, 4.3f), startPhase: 0.13f), 0.6f)
            .Add(Saw(seconds, Waver(hertz * (1 - spread), 0.003f, 5.9f), startPhase: 0.81f), 0.6f);
}
