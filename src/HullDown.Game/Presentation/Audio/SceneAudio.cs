namespace OstmereGames.Audio;

/// <summary>The sounds that belong to one scene.</summary>
public sealed class SceneAudio
{
    public string SceneName = "";
    public SoundIdSettings[] AudioSettings = [];
}
