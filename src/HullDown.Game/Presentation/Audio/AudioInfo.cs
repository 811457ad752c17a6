namespace OstmereGames.Audio;

/// <summary>The catalogue of sounds that can be played by id.</summary>
public sealed class AudioInfo : Asset
{
    public SoundTypeList[] soundTypeList =
        [.. Enum.GetValues<SoundType>().Select(type => new SoundTypeList { SoundType = type })];
}
