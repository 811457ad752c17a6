namespace HullDown.Content.Sounds;

/// <summary>The raw sounds that everything else is shaped from.</summary>
public static class Oscillators
{
    public static Wave Silence(float seconds) => new(seconds);

    public static Wave Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        return new Wave(seconds).Map((_, _) => random.NextSingle() * 2 - 1);
    }

    /// <summary>Sparse clicks of random strength: embers, gravel, falling debris.</summary>
    public static Wave Crackle(float seconds, float perSecond, int seed = 1)
    {
        var random = new Random(seed);
        return new Wave(seconds).Map((_, _) => random.NextSingle() < perSecond * Wave.SampleTime ? random.NextSingle() * 2 - 1 : 0);
    }

    public static Wave Sine(float seconds, float hertz) => Sine(seconds, _ => hertz);

    public static Wave Sine(float seconds, Signal hertz) => Cycle(seconds, hertz, 0, (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>A sawtooth whose jump is rounded off over two samples, which keeps high notes from aliasing.</summary>
    public static Wave Saw(float seconds, Signal hertz, float startPhase = 0) => Cycle(seconds, hertz, startPhase, (phase, step) =>
    {
        float early = MathF.Max(0, 1 - phase / step);
        float late = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + early * early - late * late;
    });

    /// <summary>Struck metal or wood: partials at the given ratios, the higher ones weaker and shorter.</summary>
    public static Wave Ring(float hertz, float halfLife, params ReadOnlySpan<float> ratios)
    {
        var ring = new Wave(halfLife * 10);
        for (int i = 0; i < ratios.Length; i++)
            ring.Add(Sine(ring.Seconds, hertz * ratios[i]).Decay(halfLife / (1 + 0.4f * i)), 1f / (i + 1));
        return ring;
    }

    /// <summary>Slides from one value to another, covering half of what is left every half-life.</summary>
    public static Signal Glide(float from, float to, float halfLife) => time => to + (from - to) * float.Exp2(-time / halfLife);

    /// <summary>Swings about a centre by a fraction of it.</summary>
    public static Signal Waver(float centre, float depth, float hertz) => time => centre * (1 + depth * MathF.Sin(MathF.Tau * hertz * time));

    private static Wave Cycle(float seconds, Signal hertz, double phase, Func<float, float, float> shape) =>
        new Wave(seconds).Map((time, _) =>
        {
            float step = hertz(time) * Wave.SampleTime;
            float sample = shape((float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
            return sample;
        });
}
