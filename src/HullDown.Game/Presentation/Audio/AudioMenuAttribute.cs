namespace OstmereGames.Audio;

/// <summary>Marks a text field that holds the id of a catalogue sound of one type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AudioMenuAttribute(SoundType soundtype) : Attribute
{
    public SoundType Soundtype { get; } = soundtype;
}
