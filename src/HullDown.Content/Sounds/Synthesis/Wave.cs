namespace HullDown.Content.Sounds;

/// <summary>One channel of sound in the making. Each operation changes the wave and returns it, so a recipe reads as a chain.</summary>
public sealed class Wave(float seconds)
{
    public const float SampleTime = 1f / AudioClip.SampleRate;

    public float[] Samples { get; } = new float[SamplesIn(seconds)];

    public float Seconds => Samples.Length * SampleTime;

    public float Peak => Samples.Max(MathF.Abs);

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * AudioClip.SampleRate);

    /// <summary>Replaces each sample, in order, by a function of its time and its value.</summary>
    public Wave Map(Func<float, float, float> change)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = change(i * SampleTime, Samples[i]);
        return this;
    }

    public Wave Gain(float gain) => Map((_, sample) => sample * gain);

    public Wave Gain(Signal gain) => Map((time, sample) => sample * gain(time));

    public Wave Normalise(float peak = 1) => Gain(peak / MathF.Max(Peak, 1e-9f));

    public Wave Decay(float halfLife, float attack = 0.001f) => Gain(time => MathF.Min(time / attack, 1) * float.Exp2(-time / halfLife));

    public Wave Fade(float attack, float release) =>
        Gain(time => Scalar.SmoothStep(0, attack, time) * Scalar.SmoothStep(Seconds, Seconds - release, time));

    /// <summary>Squashes the peaks, which makes a blast thick and rough.</summary>
    public Wave Overdrive(float amount) => Normalise().Map((_, sample) => MathF.Tanh(sample * amount));

    public Wave LowPass(float hertz) => LowPass(_ => hertz);

    public Wave LowPass(Signal hertz, float resonance = 0.7f) => Filter(hertz, resonance, new(1, 0, 0));

    public Wave BandPass(float hertz, float resonance = 1) => BandPass(_ => hertz, resonance);

    public Wave BandPass(Signal hertz, float resonance = 1) => Filter(hertz, resonance, new(0, 1, 0));

    public Wave HighPass(float hertz) => Filter(_ => hertz, 0.7f, new(0, 0, 1));

    /// <summary>Mixes another wave in, scaled so that its peak is at the given level. What runs past the end is dropped.</summary>
    public Wave Layer(Wave other, float level, float at = 0) => Add(other, level / MathF.Max(other.Peak, 1e-9f), at);

    public Wave Add(Wave other, float gain = 1, float at = 0)
    {
        int start = SamplesIn(at);
        int count = Math.Min(other.Samples.Length, Samples.Length - start);
        for (int i = 0; i < count; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Adds the sound of a space: damped combs side by side, smeared by two all-pass stages.</summary>
    /// <param name="size">Stretches the delays; about 1 for a hall and 3 for a valley.</param>
    /// <param name="wet">The level of the reflections.</param>
    public Wave Reverberate(float size, float wet)
    {
        var reflections = new Wave(Seconds);
        foreach (float delay in (float[])[0.0253f, 0.0269f, 0.029f, 0.0307f, 0.0322f, 0.0338f])
            AddComb(reflections, SamplesIn(delay * size), 1 / 6f);
        return Add(reflections.AllPass(SamplesIn(0.0126f)).AllPass(SamplesIn(0.0051f)), wet);
    }

    /// <summary>A state-variable filter, which stays stable however fast its frequency moves.</summary>
    private Wave Filter(Signal hertz, float resonance, Vector3 lowBandHigh)
    {
        const int RetuneEvery = 16;
        float damping = 1 / resonance, tuning = 0, bandState = 0, lowState = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz(i * SampleTime), 10, 18000) * SampleTime);

            float band = (bandState + tuning * (Samples[i] - lowState)) / (1 + tuning * (tuning + damping));
            float low = lowState + tuning * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            Samples[i] = Vector3.Dot(lowBandHigh, new(low, band * damping, Samples[i] - damping * band - low));
        }

        return this;
    }

    /// <summary>
    /// Adds a damped comb's echoes of this wave to another. Only the last round of echoes is held, not a wave of them: a
    /// minute of music would otherwise make six of its own length for each hall.
    /// </summary>
    private void AddComb(Wave into, int delay, float gain)
    {
        float[] echoes = new float[delay];
        float damped = 0;
        for (int i = delay; i < Samples.Length; i++)
        {
            ref float echo = ref echoes[i % delay];
            damped += (echo - damped) * 0.55f;
            echo = Samples[i - delay] + damped * 0.8f;
            into.Samples[i] += echo * gain;
        }
    }

    private Wave AllPass(int delay)
    {
        float[] line = new float[delay];
        for (int i = 0; i < Samples.Length; i++)
        {
            float delayed = line[i % delay];
            line[i % delay] = Samples[i] + delayed * 0.5f;
            Samples[i] = delayed - line[i % delay] * 0.5f;
        }

        return this;
    }
}
