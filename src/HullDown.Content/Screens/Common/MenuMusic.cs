using OstmereGames.Audio;

namespace HullDown.Content.Screens;

/// <summary>Plays the march on the music channel for as long as its scene lasts.</summary>
public sealed class MenuMusic : Component
{
    protected override void OnStart() => AudioManager.Instance.PlayMusic("Menu");
}
