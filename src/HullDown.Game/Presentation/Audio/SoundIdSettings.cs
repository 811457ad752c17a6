namespace OstmereGames.Audio;

/// <summary>An entry of the sound catalogue. Entries that share an id are variations of one sound.</summary>
public sealed class SoundIdSettings : SoundClipSettings
{
    public string id = "";
}
