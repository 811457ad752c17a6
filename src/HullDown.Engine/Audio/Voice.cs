namespace HullDown.Engine.Audio;

/// <summary>One playing of a clip. The game's thread steers it and the device's thread plays it, both under the mix's lock.</summary>
internal sealed class Voice
{
    /// <summary>The part of the way to a new gain that is covered each sample: a few milliseconds, which avoids clicks.</summary>
    private const float GainGlide = 0.004f;

    private const float LevelOfStep = 1 / AudioClip.FullScale;

    private AudioClip clip = null!;
    private float volume;
    private float pitch;
    private bool loops;
    private double position;
    private Vector2 gains;
    private Vector2 wantedGains;

    /// <summary>None once the voice has been told to stop.</summary>
    public AudioSource? Source { get; private set; }

    public bool IsOneShot { get; private set; }

    public bool IsSounding { get; private set; }

    /// <summary>How much the voice would be missed. A loop never comes back, so it goes last.</summary>
    public float Importance => !IsSounding ? -1
        : loops ? float.MaxValue
        : (wantedGains.X + wantedGains.Y) * (1 - (float)position / (clip.Length * AudioClip.SampleRate));

    public void Start(AudioSource source, AudioClip sound, float level, bool isOneShot, Transform? ears)
    {
        (Source, clip, volume, IsOneShot) = (source, sound, level, isOneShot);
        (position, pitch, loops, IsSounding) = (0, source.Pitch, false, true);
        Follow(ears);
        gains = wantedGains;
    }

    public void FadeOut() => (Source, wantedGains) = (null, Vector2.Zero);

    public void Follow(Transform? ears)
    {
        if (Source is null)
            return;

        wantedGains = Source.GainsAt(ears) * volume;
        if (!IsOneShot)
            (pitch, loops) = (Source.Pitch, Source.Loop);
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (Source is null && gains.LengthSquared() < 1e-8f)
            IsSounding = false;
        if (!IsSounding || !clip.Samples.IsCompletedSuccessfully)
            return;

        short[] samples = clip.Samples.Result;
        int length = samples.Length / clip.Channels;
        foreach (ref var frame in frames)
        {
            if (position >= length && !loops)
            {
                (Source, IsSounding) = (null, false);
                return;
            }

            if (position >= length)
                position %= length;

            int now = (int)position;
            int next = now + 1 < length ? now + 1 : loops ? 0 : now;
            gains += (wantedGains - gains) * GainGlide;
            frame += Vector2.Lerp(FrameAt(samples, now), FrameAt(samples, next), (float)(position - now)) * gains;
            position += MathF.Max(pitch, 0);
        }
    }

    private Vector2 FrameAt(short[] samples, int index) =>
        (clip.Channels == 1 ? new(samples[index]) : new Vector2(samples[2 * index], samples[2 * index + 1])) * LevelOfStep;
}
