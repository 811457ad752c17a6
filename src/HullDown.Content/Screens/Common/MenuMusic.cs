using OstmereGames.Audio;

namespace HullDown.Content.Screens;

/// <summary>Plays a piece on the music channel for as long as its scene lasts.</summary>
public sealed class MenuMusic : Component
{
    public required AudioClip Clip;

    protected override void OnStart() => AudioManager.Instance.PlayMusic(Clip, 1);
}
