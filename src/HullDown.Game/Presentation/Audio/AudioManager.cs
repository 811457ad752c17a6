/*
 * Sounds go through one AudioSource per SoundType, made on first use, cached in AudioSources and
 * routed to the mixer group of the same name. A catalogue id is first resolved to a random entry
 * among those that share it, and then takes the same path as a clip passed in directly. OnCreate
 * loads the catalogue; OnStart then loads the saved volumes, but only when there is a mixer. A
 * volume change reaches the mixer or the listener at once, and Preferences only through Save.
 */
using OstmereGames.Serialize;

namespace OstmereGames.Audio;

/// <summary>Plays music and one-shots on one shared channel for each sound type, and keeps the player's volumes.</summary>
public class AudioManager : Singleton<AudioManager>
{
    public const string FileName = "Audio";
    public const string SavePath = "Assets/Resources/OstmereGames/";
    public const string CataloguePath = "OstmereGames/" + FileName;

    private const string MasterVolumeKey = "MasterVolumes";
    private const string VolumesKey = "AudioVolumes";

    public AudioMixer? MasterMixer;
    public Dictionary<SoundType, AudioSource> AudioSources = [];
    public AudioInfo AudioInfo = new();
    public List<AudioVolume> AudioVolumes = [];

    private float masterVolumes = 1;

    public static AudioInfo LoadAudioInfo() => Resources.Load<AudioInfo>(CataloguePath) ?? new AudioInfo();

    /// <summary>The pitch stays on the channel for the one-shots that do not set one.</summary>
    public void PlayOneShot(AudioClip? audioClip, float volume, SoundType soundType, float pitch)
    {
        if (audioClip is null)
            return;

        var channel = GetAudioSources(soundType);
        channel.Pitch = pitch;
        channel.PlayOneShot(audioClip, volume);
    }

    public void PlayOneShot(SoundClipSettings? soundClipSettings, SoundType soundType)
    {
        if (soundClipSettings is not null)
            GetAudioSources(soundType).PlayOneShot(soundClipSettings.AudioClip, soundClipSettings.volume);
    }

    /// <summary>
    /// An unknown id picks null, which the overload above ignores, so nothing is heard.
    /// </summary>
    public void PlayOneShot(string id, SoundType soundType) => PlayOneShot(PickEntry(id, soundType), soundType);

    public void PlayRandomOneShot(AudioClip[] audioClip, float volume, SoundType soundType)
    {
        if (audioClip.Length > 0)
            PlayOneShot(Chance.Pick(audioClip), volume, soundType, 1);
    }

    /// <summary>Loops a clip on the music channel, unless it is the one that is there already.</summary>
    public void PlayMusic(AudioClip? clip, float volume)
    {
        var channel = GetAudioSources(SoundType.Music);
        // A repeated request for the current clip returns before anything is set, so the track
        // does not start over and its volume stays as it was.
        if (channel.Clip == clip)
            return;

        channel.Volume = volume;
        channel.Clip = clip;
        channel.Loop = true;
        channel.Play();
    }

    public void PlayMusic(SoundIdSettings audioSettings) => PlayMusic(audioSettings.AudioClip, audioSettings.volume);

    /// <summary>
    /// Without a volume the entry's own is used. An unknown id leaves the present music playing.
    /// </summary>
    public void PlayMusic(string id, float? volume = null)
    {
        if (PickEntry(id, SoundType.Music) is { } entry)
            PlayMusic(entry.AudioClip, volume ?? entry.volume);
    }

    public void StopMusic() => GetAudioSources(SoundType.Music).Stop();

    public void StopAllSounds(bool ignoreMusic)
    {
        // Looks in the dictionary rather than calling GetAudioSources, which would create a music
        // channel just to spare it. The search below covers the whole stage, so sources that are
        // not channels of this manager stop too.
        var spared = ignoreMusic ? AudioSources.GetValueOrDefault(SoundType.Music) : null;
        foreach (var source in Stage.FindAll<AudioSource>().Where(source => source != spared))
            source.Stop();
    }

    public float GetVolume(SoundType soundType) => FindVolume(soundType.ToString())?.Volume ?? 1;

    public void SetVolume(SoundType soundType, float volume) => SetVolume(soundType.ToString(), volume);

    /// <summary>
    /// Changes only entries that exist, so a name outside AudioVolumes is ignored and the mixer is
    /// left alone. The entry keeps the clamped value: 1.4 is stored as 1.
    /// </summary>
    public void SetVolume(string name, float volume)
    {
        if (FindVolume(name) is not { } entry)
            return;

        entry.Volume = Scalar.Clamp01(volume);
        SetVolumeInMixer(name, entry.Volume);
    }

    public float GetMasterVolume() => masterVolumes;

    public void SetMasterVolume(float volume) => AudioListener.MasterVolume = masterVolumes = volume;

    /// <summary>
    /// Returns a new list of every variation with this id, empty when the type or the id is not in
    /// the catalogue.
    /// </summary>
    public List<SoundIdSettings> GetAudioSettings(string id, SoundType soundType)
    {
        var sounds = Array.Find(AudioInfo.soundTypeList, list => list.SoundType == soundType)?.AudioSettings ?? [];
        return [.. sounds.Where(entry => entry.id == id)];
    }

    /// <summary>A channel ends with its scene, and is made again on the next use.</summary>
    public AudioSource GetAudioSources(SoundType soundType) =>
        AudioSources.GetValueOrDefault(soundType).OrNull
        ?? (AudioSources[soundType] = CreateAudioAudioSource(soundType.ToString()));

    public MixerGroup? GetAudioMixerGroup(SoundType soundType) => MasterMixer?.FindGroup(soundType.ToString());

    public virtual void Save()
    {
        Preferences.SetFloat(MasterVolumeKey, masterVolumes);
        // The list is empty until Load has filled it, which does not happen on start without a
        // mixer. Skipping it then keeps volumes saved earlier from being replaced by an empty
        // list.
        if (AudioVolumes.Count > 0)
            Preferences.SetString(VolumesKey, SerializeToString.XmlSerializeToString(AudioVolumes));
        Preferences.Flush();
    }

    /// <summary>A volume that is missing or out of range keeps its default, and the others are still taken.</summary>
    public virtual void Load()
    {
        SetMasterVolume(SaneVolume(Preferences.GetFloat(MasterVolumeKey, 1)));

        // The defaults must come first, because SetVolume finds its entry by name in this list.
        // The loop below walks the defaults and not the saved list, so each sound type reaches the
        // mixer and saved names that are no longer sound types are dropped.
        CreateDefaultAudioVolumes();
        var saved = SerializeToString.XmlDeserializeFromString<List<AudioVolume?>>(Preferences.GetString(VolumesKey));
        foreach (var entry in AudioVolumes)
            SetVolume(entry.Name, SaneVolume(saved?.Find(kept => kept?.Name == entry.Name)?.Volume));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AudioInfo = LoadAudioInfo();
    }

    protected override void OnStart()
    {
        if (MasterMixer is null)
            Log.Warning("--------Unable To Load MasterMixer-----------");
        else
            Load();
    }

    protected override void OnDestroy()
    {
        // Each channel sits on a scene object of its own, so it has to be destroyed explicitly.
        foreach (var channel in AudioSources.Values)
            channel.Object.Destroy();
    }

    protected virtual AudioSource CreateAudioAudioSource(string name)
    {
        var source = new AudioSource { Output = MasterMixer?.FindGroup(name) };
        Stage.Add(new SceneObject($"{name}_Audio", source));
        return source;
    }

    protected virtual void CreateDefaultAudioVolumes() =>
        AudioVolumes = [.. Enum.GetNames<SoundType>().Select(name => new AudioVolume { Name = name })];

    /// <summary>
    /// Null, NaN and values out of range become 1 instead of being clamped: 0.4 stays 0.4, but -0.2
    /// gives 1 and not 0.
    /// </summary>
    private static float SaneVolume(float? saved) => saved is >= 0 and <= 1 ? saved.Value : 1;

    /// <summary>
    /// Rises steeply near silence and flattens towards full volume: 0 gives 0, 0.1 gives about
    /// 0.34, 0.5 gives 0.9375 and 1 gives 1.
    /// </summary>
    private static float EaseOut(float volume) => Scalar.Clamp01(1 - MathF.Pow(volume - 1, 4));

    /// <summary>
    /// The eased volume sets the place between SilentDecibels and 0 decibels, so a volume of 0.5
    /// leaves one sixteenth of SilentDecibels.
    /// </summary>
    private void SetVolumeInMixer(string name, float volume) =>
        MasterMixer?.SetDecibels(name, Scalar.Lerp(MixerGroup.SilentDecibels, 0, EaseOut(volume)));

    private AudioVolume? FindVolume(string name) => AudioVolumes.Find(entry => entry.Name == name);

    private SoundIdSettings? PickEntry(string id, SoundType soundType) =>
        GetAudioSettings(id, soundType) is { Count: > 0 } entries ? Chance.Pick(entries) : null;

    /// <summary>The saved volume of one sound type.</summary>
    public sealed class AudioVolume
    {
        /// <summary>
        /// The SoundType's name, which serves as the key for lookups, for saved values and for the
        /// mixer parameter.
        /// </summary>
        public string Name = "";
        public float Volume = 1;
    }
}
