namespace OstmereGames.Audio;

/// <summary>A clip and the volume to play it at.</summary>
public class SoundClipSettings
{
    public float volume = 1;
    public AudioClip? AudioClip;
}
