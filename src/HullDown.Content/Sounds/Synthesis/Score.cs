using System.Globalization;

namespace HullDown.Content.Sounds;

/// <summary>A piece of music in four-four time, written line by line into a stereo recording.</summary>
public sealed class Score
{
    private const int BeatsInBar = 4;
    private const float RingOut = 2.5f;
    private const float Peak = 0.6f;

    private readonly float beatSeconds;
    private readonly Wave left;
    private readonly Wave right;
    private readonly Dictionary<(Instrument, string, float), Wave> notes = [];

    private Score(float beatSeconds, float seconds) => (this.beatSeconds, left, right) = (beatSeconds, new(seconds), new(seconds));

    public delegate Wave Instrument(float hertz, float seconds);

    /// <summary>A looping piece rings out over its own beginning; any other is given time to die away.</summary>
    public static AudioClip Clip(string name, float beatsPerMinute, int bars, bool loops, Action<Score> write)
    {
        float beatSeconds = 60 / beatsPerMinute;
        float written = bars * BeatsInBar * beatSeconds;
        float length = loops ? written : written + RingOut;
        return new(name, length, channels: 2, make: () =>
        {
            var score = new Score(beatSeconds, written + RingOut);
            write(score);
            return score.Master(Wave.SamplesIn(length));
        });
    }

    /// <summary>The frequency of a note named like "A4", "Bb3" or "C#5".</summary>
    public static float Hertz(string note)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int semitones = "C.D.EF.G.A.B".IndexOf(note[0], StringComparison.Ordinal) + accidental + 12 * (note[^1] - '4');
        return 440 * float.Exp2((semitones - 9) / 12f);
    }

    /// <summary>Plays a line such as "D4:1.5 -:.5 D4+F4+A4:2": notes, rests and chords with their beats. Bar lines are ignored.</summary>
    public void Play(Instrument instrument, int bar, string line, float level, float pan = 0)
    {
        float beat = bar * BeatsInBar;
        foreach (string[] word in line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
        {
            float beats = float.Parse(word[1], CultureInfo.InvariantCulture);
            foreach (string note in word[0].Split('+').Where(note => note != "-"))
            {
                if (!notes.TryGetValue((instrument, note, beats), out var sound))
                    notes[(instrument, note, beats)] = sound = instrument(Hertz(note), beats * beatSeconds).Normalise();
                Place(sound, beat, level, pan);
            }

            beat += beats;
        }
    }

    /// <summary>Repeats a pattern of semiquavers over some bars: 'X' is a hard stroke, 'x' a light one, '.' a rest.</summary>
    public void Drum(Wave stroke, int bar, int bars, string pattern, float level, float pan = 0)
    {
        pattern = pattern.Replace(" ", "", StringComparison.Ordinal);
        stroke.Normalise();
        for (int step = 0; step < bars * BeatsInBar * 4; step++)
        {
            if (pattern[step % pattern.Length] is not '.' and var mark)
                Place(stroke, bar * BeatsInBar + step / 4f, mark == 'X' ? level : level * 0.45f, pan);
        }
    }

    private void Place(Wave sound, float beat, float level, float pan)
    {
        left.Add(sound, level * MathF.Sqrt(1 - pan), beat * beatSeconds);
        right.Add(sound, level * MathF.Sqrt(1 + pan), beat * beatSeconds);
    }

    private float[] Master(int frames)
    {
        // Two halls of slightly different size give the stereo picture its width.
        Wave[] channels = [left.Reverberate(1.5f, 0.55f), right.Reverberate(1.63f, 0.55f)];
        float[] stereo = new float[frames * 2];
        for (int channel = 0; channel < 2; channel++)
        {
            float[] samples = channels[channel].HighPass(30).Fade(0.001f, 1).Samples;
            for (int i = 0; i < samples.Length; i++)
                stereo[i % frames * 2 + channel] += samples[i];
        }

        float gain = Peak / stereo.Max(MathF.Abs);
        for (int i = 0; i < stereo.Length; i++)
            stereo[i] *= gain;
        return stereo;
    }
}
