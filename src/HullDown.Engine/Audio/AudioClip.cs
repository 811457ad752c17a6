namespace HullDown.Engine.Audio;

/// <summary>A sound of known length. Its samples are made off the frame when they are first wanted, and never without a window.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    /// <summary>The sample that stands for a level of 1.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<Task<short[]>> samples;

    /// <param name="name">What the log calls the clip.</param>
    /// <param name="length">Seconds.</param>
    /// <param name="make">Gives the samples, from -1 to 1, with left and right in turn for two channels. It runs on another thread.</param>
    /// <param name="channels">1 or 2.</param>
    public AudioClip(string name, float length, Func<float[]> make, int channels = 1)
    {
        Name = name;
        Length = length;
        Channels = channels;
        samples = new(() => Task.Run(() => Quantise(make())));
    }

    public float Length { get; }

    public int Channels { get; }

    /// <summary>
    /// Asking for the samples starts making them. They are kept as 16 bits, whose steps lie far below hearing, which halves
    /// what the minutes of music hold for the whole run.
    /// </summary>
    public Task<short[]> Samples => samples.Value;

    /// <summary>Starts making the samples now, so that the first playing is not late.</summary>
    public void Preload()
    {
        if (Runtime.Current.Options.HasWindow)
            _ = Samples;
    }

    private static short[] Quantise(float[] made)
    {
        var kept = new short[made.Length];
        for (int i = 0; i < made.Length; i++)
            kept[i] = (short)MathF.Round(Math.Clamp(made[i], -1, 1) * FullScale);
        return kept;
    }
}
