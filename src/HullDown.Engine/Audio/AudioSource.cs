namespace HullDown.Engine.Audio;

/// <summary>Plays one clip of its own and any number of one-shots. Sound runs on real time, and stops with the component.</summary>
[RunOrder(RunOrderAttribute.Engine)]
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public MixerGroup? Output;
    public float Volume = 1;
    public float Pitch = 1;
    public bool Loop;
    public bool PlayOnActivate;

    /// <summary>0 is heard the same everywhere; 1 fades with distance and comes from the source's side.</summary>
    public float SpatialBlend;

    /// <summary>Within this distance the source is at its full volume.</summary>
    public float NearDistance = 15;

    /// <summary>Beyond this distance the source is silent.</summary>
    public float FarDistance = 400;

    /// <summary>For the noises of the world, which should not drone on under a pause menu.</summary>
    public bool SilentWhilePaused;

    [NotCopied] private bool started;
    [NotCopied] private float endsAt;

    /// <summary>Whether the source's own clip is playing; one-shots do not count.</summary>
    public bool IsPlaying => started && (Loop || Time.RealNow < endsAt);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        SoundMix.Current.Stop(this, oneShotsToo: false);
        started = IsRunning && Clip is not null;
        if (!started)
            return;

        endsAt = Time.RealNow + Clip!.Length / Pitch;
        SoundMix.Current.Start(this, Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip once, at the present pitch, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (IsRunning && clip is not null)
            SoundMix.Current.Start(this, clip, volume, isOneShot: true);
    }

    public void Stop()
    {
        started = false;
        SoundMix.Current.Stop(this, oneShotsToo: true);
    }

    /// <summary>How loud the source is in the left and the right ear.</summary>
    internal Vector2 GainsAt(Transform? ears)
    {
        var gains = new Vector2(SilentWhilePaused && Time.Scale == 0 ? 0 : Volume * (Output?.Gain ?? 1));
        if (SpatialBlend <= 0 || ears is null)
            return gains;

        var offset = Transform.Position - ears.Position;
        float distance = MathF.Max(offset.Length(), NearDistance);
        float loudness = NearDistance / distance * Scalar.SmoothStep(FarDistance, FarDistance * 0.6f, distance);
        float side = 0.7f * Vector3.Dot(offset, ears.Right) / distance;
        return gains * Vector2.One.LerpTo(loudness * Vector2.SquareRoot(new(1 - side, 1 + side)), SpatialBlend);
    }

    protected override void OnActivate()
    {
        if (PlayOnActivate)
            Play();
    }

    protected override void OnDeactivate() => Stop();
}
