namespace OstmereGames.Audio;

/// <summary>A set of sounds that many buttons share.</summary>
public sealed class ButtonSound : Asset
{
    public SoundType SoundType = SoundType.UI;
    public SoundClipSettings? OnClick;
    public SoundClipSettings? OnUp;
    public SoundClipSettings? OnDown;
    public SoundClipSettings? OnEnter;
    public SoundClipSettings? OnExit;
}
