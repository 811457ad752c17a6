using OstmereGames.Audio;

namespace HullDown.Content.Sounds;

/// <summary>The mixer, the audio service's template, and ready-made sources that play into the mixer's groups.</summary>
public static class SoundRigs
{
    private const string MixerPath = "Audio/MasterMixer";

    private static AudioMixer? Mixer => Resources.Load<AudioMixer>(MixerPath);

    public static void Install()
    {
        Resources.Register(MixerPath, () => new AudioMixer(Enum.GetNames<SoundType>()));
        Resources.Register(AudioManager.CataloguePath, Catalogue);
        Resources.Register("Singleton/AudioManager", new Template("AudioManager", () =>
            new SceneObject("AudioManager", new AudioManager { MasterMixer = Mixer })));

        if (Runtime.Current.Options.HasWindow)
            Background.Run("making the sounds", MakeClipsInTurn);
    }

    /// <summary>A source heard from its place in the world. A looping one starts by itself.</summary>
    public static AudioSource World(AudioClip? clip = null, bool loop = false, float volume = 1) => new()
    {
        Clip = clip,
        Loop = loop,
        PlayOnActivate = loop,
        Volume = volume,
        SpatialBlend = 1,
        NearDistance = loop ? 14 : 45,
        FarDistance = loop ? 140 : 600,
        SilentWhilePaused = true,
        Output = Mixer?.FindGroup(nameof(SoundType.FX)),
    };

    /// <summary>A source heard the same from everywhere. One that is given a clip starts by itself.</summary>
    public static AudioSource Flat(AudioClip? clip, SoundType type, bool loop = false, float volume = 1) => new()
    {
        Clip = clip,
        Loop = loop,
        PlayOnActivate = clip is not null,
        Volume = volume,
        Output = Mixer?.FindGroup(type.ToString()),
    };

    /// <summary>Every clip of the game, the ones needed first at the front.</summary>
    public static IEnumerable<AudioClip> AllClips() =>
        new[] { typeof(InterfaceSounds), typeof(Music), typeof(BattleSounds) }
            .SelectMany(library => library.GetFields())
            .Select(field => field.GetValue(null))
            .OfType<AudioClip>();

    // One at a time, so that the start of the game keeps the other cores.
    private static void MakeClipsInTurn(CancellationToken ending)
    {
        foreach (var clip in AllClips())
            clip.Samples.Wait(ending);
    }

    private static AudioInfo Catalogue() => new()
    {
        soundTypeList =
        [
            new() { SoundType = SoundType.Music, AudioSettings = [Entry("Menu", Music.Menu, 0.6f)] },
            new() { SoundType = SoundType.UI, AudioSettings = [Entry("Click", InterfaceSounds.Click, 1)] },
        ],
    };

    private static SoundIdSettings Entry(string id, AudioClip clip, float volume) => new() { id = id, AudioClip = clip, volume = volume };
}
