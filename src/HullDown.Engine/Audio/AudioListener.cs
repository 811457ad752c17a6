namespace HullDown.Engine.Audio;

/// <summary>The player's ears: sources placed in the world are heard from here. The one activated last counts.</summary>
[RunOrder(RunOrderAttribute.Engine)]
public sealed class AudioListener : Component
{
    /// <summary>The level of everything that is played, normally 0 to 1.</summary>
    public static float MasterVolume
    {
        get => SoundMix.Current.MasterVolume;
        set => SoundMix.Current.MasterVolume = value;
    }

    protected override void OnActivate() => SoundMix.Current.Listeners.Add(this);

    protected override void OnDeactivate() => SoundMix.Current.Listeners.Remove(this);
}
