namespace OstmereGames.Audio;

/// <summary>The catalogue's sounds of one type.</summary>
public sealed class SoundTypeList
{
    public SoundType SoundType;
    public SoundIdSettings[] AudioSettings = [];
}
