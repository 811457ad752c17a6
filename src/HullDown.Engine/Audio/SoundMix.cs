using System.Runtime.InteropServices;

namespace HullDown.Engine.Audio;

/// <summary>Sums everything that is playing into one stereo stream, which a host feeds to its sound device.</summary>
public sealed class SoundMix
{
    private const int VoiceCount = 64;
    private const float Ceiling = 0.92f;

    /// <summary>The part of the way back to full level that the limiter covers each sample: about a quarter of a second.</summary>
    private const float LimiterRelease = 0.0001f;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Lock gate = new();
    private readonly bool audible = Runtime.Current.Options.HasWindow;
    private float limiterGain = 1;

    /// <summary>Raised for every clip that starts, heard or not.</summary>
    public event Action<AudioClip>? ClipStarted;

    /// <summary>Take it on the game's thread; after that <see cref="Mix"/> may be called from any.</summary>
    public static SoundMix Current => PerRun<SoundMix>.Value;

    internal float MasterVolume { get; set; } = 1;

    internal List<AudioListener> Listeners { get; } = [];

    private Transform? Ears => Listeners.Count > 0 ? Listeners[^1].Transform : null;

    /// <summary>Fills a buffer with the next samples, left and right in turn, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> stereo)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(frames);
        }

        // A broadside of explosions turns the whole mix down for a moment instead of clipping.
        foreach (ref var frame in frames)
        {
            frame *= MasterVolume;
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * LimiterRelease, Ceiling / MathF.Max(peak, Ceiling));
            frame *= limiterGain;
        }
    }

    internal void Start(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        ClipStarted?.Invoke(clip);
        if (!audible)
            return;

        clip.Preload();
        lock (gate)
            voices.MinBy(static voice => voice.Importance)!.Start(source, clip, volume, isOneShot, Ears);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source && (oneShotsToo || !voice.IsOneShot))
                    voice.FadeOut();
            }
        }
    }

    /// <summary>Hands this frame's volumes, pitches and positions to the voices.</summary>
    internal void FollowSources()
    {
        if (!audible)
            return;

        lock (gate)
        {
            foreach (var voice in voices)
                voice.Follow(Ears);
        }
    }
}
