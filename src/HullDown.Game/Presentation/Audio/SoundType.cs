namespace OstmereGames.Audio;

/// <summary>A kind of sound. The names are also those of the mixer's groups and volume parameters.</summary>
public enum SoundType
{
    Music,
    FX,
    UI,
    Voice,
}
