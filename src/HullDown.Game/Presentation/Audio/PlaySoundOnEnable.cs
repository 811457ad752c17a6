namespace OstmereGames.Audio;

/// <summary>Plays one of its clips on its object's audio source each time the object becomes active.</summary>
public class PlaySoundOnEnable : Component
{
    public SoundType SoundType;
    public PlayType PlayType;
    public float Delay;
    public bool DisableOnComplete;
    public MinMax RandomPitch = new();
    public MinMax RandomVolume = new();
    public AudioClip[] AudioClips = [];

    private AudioSource _audioSource = null!;
    private int _orderCount;

    public virtual void PlaySound()
    {
        if (AudioClips.Length == 0)
            return;

        var clip = AudioClips[NextIndex()];
        _audioSource.Pitch = RandomPitch.DrawOr(_audioSource.Pitch);
        _audioSource.Volume = RandomVolume.DrawOr(_audioSource.Volume);
        _audioSource.PlayOneShot(clip);

        if (DisableOnComplete)
            CallAfter(clip.Length, OnComplete);
    }

    protected override void OnCreate()
    {
        _audioSource = Get<AudioSource>() ?? Object.Add(new AudioSource());
        _audioSource.Output = AudioManager.Instance.GetAudioMixerGroup(SoundType);
    }

    protected override void OnActivate()
    {
        // On a pooled object, a call left over from its last use would cut this one short.
        CancelCalls();

        if (Delay != 0)
            CallAfter(Delay, PlaySound);
        else
            PlaySound();
    }

    protected virtual void OnComplete() => Object.Active = false;

    private int NextIndex()
    {
        if (PlayType == PlayType.Random)
            return Math.Min(Scalar.RoundToInt(Chance.Value * AudioClips.Length), AudioClips.Length - 1);

        var index = _orderCount;
        _orderCount = (index + 1) % AudioClips.Length;
        return index;
    }
}
