namespace HullDown.Engine.Audio;

/// <summary>A sound of known length. Its samples are made off the frame when they are first wanted, and never without a window.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> samples;

    /// <param name="name">What the log calls the clip.</param>
    /// <param name="length">Seconds.</param>
    /// <param name="make">Gives the samples, with left and right in turn for two channels. It runs on another thread.</param>
    /// <param name="channels">1 or 2.</param>
    public AudioClip(string name, float length, Func<float[]> make, int channels = 1)
    {
        Name = name;
        Length = length;
        Channels = channels;
        samples = new(() => Task.Run(make));
    }

    public float Length { get; }

    public int Channels { get; }

    /// <summary>Asking for the samples starts making them.</summary>
    public Task<float[]> Samples => samples.Value;

    /// <summary>Starts making the samples now, so that the first playing is not late.</summary>
    public void Preload()
    {
        if (Runtime.Current.Options.HasWindow)
            _ = Samples;
    }
}
