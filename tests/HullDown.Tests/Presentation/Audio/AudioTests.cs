/*
 * Checks the audio service, its settings screen and the sequence player against a simulated mixer.
 * The constructor subscribes to the current mix and writes the name of each started clip to a
 * shared list, so the tests can assert what was heard and in what order. Tests that depend on
 * saved preferences must write them before they ask for the started service, since it reads them
 * on starting.
 */
using OstmereGames.Audio;
using OstmereGames.Audio.UI;

namespace HullDown.Tests.Presentation;

public sealed class AudioTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> played = [];

    /// <summary>
    /// Field initialisers run before this body, so the game and the list already exist when the
    /// handler is attached.
    /// </summary>
    public AudioTests() => SoundMix.Current.ClipStarted += clip => played.Add(clip.Name);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The curve is not plain 20·log10, which would give about -6 dB for a half and -12 dB for a
    /// quarter. Volumes outside the range end at its limits: 2 gives 0 dB and -1 gives -80 dB.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(0.5f, -5)]
    [InlineData(0.25f, -25.3f)]
    [InlineData(-1, -80)]
    public void A_volume_reaches_the_mixer_in_decibels_and_is_there_again_after_loading(float volume, float decibels)
    {
        var audio = StartedService();
        audio.SetVolume(SoundType.FX, volume);
        audio.Save();
        // Changed after saving, so the expected decibels can only come back through Load.
        audio.SetVolume(SoundType.FX, 0.9f);
        audio.Load();

        Assert.Equal(decibels, audio.GetAudioMixerGroup(SoundType.FX)!.Decibels, 0.05f);
    }

    /// <summary>
    /// Text that is not XML, a NaN and a volume of 7 must each give way to 1, as must the master
    /// volume of -3 set below.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("<ArrayOfAudioVolume><AudioVolume><Name>Music</Name><Volume>NaN</Volume></AudioVolume></ArrayOfAudioVolume>")]
    [InlineData("<ArrayOfAudioVolume><AudioVolume><Name>Music</Name><Volume>7</Volume></AudioVolume></ArrayOfAudioVolume>")]
    public void Spoilt_volumes_give_the_defaults_and_can_be_set_again(string saved)
    {
        Preferences.SetString("AudioVolumes", saved);
        Preferences.SetFloat("MasterVolumes", -3);
        var audio = StartedService();
        audio.SetVolume(SoundType.UI, 0.5f);

        Assert.Equal((1, 1, 0.5f), (AudioListener.MasterVolume, audio.GetVolume(SoundType.Music), audio.GetVolume(SoundType.UI)));
    }

    [Fact]
    public void Music_that_is_already_on_its_channel_does_not_restart_until_the_scene_changes()
    {
        Stage.Register("Room", () => []);
        for (int visit = 0; visit < 2; visit++)
        {
            Stage.LoadNow("Room");
            AudioManager.Instance.PlayMusic(Clip("March"), 1);
            // Asks for the very clip the music channel already holds, which must not start it
            // again. Two visits therefore give two entries, not four.
            AudioManager.Instance.PlayMusic(AudioManager.Instance.GetAudioSources(SoundType.Music).Clip, 1);
        }

        Assert.Equal(["March", "March"], played);
    }

    [Fact]
    public void A_settings_slider_previews_once_however_often_its_screen_was_opened()
    {
        StartedService();
        var slider = new Slider();
        var row = new AudioSettingsUI.AudioSlider { SoundType = SoundType.FX, Slider = slider, AudioClip = Clip("Preview"), AudioClipDelay = -1 };
        var screen = Stage.Add(new SceneObject("Settings", new RectTransform(), slider, new AudioSettingsUI { AudioSliders = [row] }));
        // Hiding and showing the screen enables it a second time. A listener added again on
        // enabling would play the preview twice.
        screen.Active = false;
        screen.Active = true;
        slider.Value = 0.3f;

        Assert.Equal(["Preview"], played);
        Assert.Equal(0.3f, AudioManager.Instance.GetVolume(SoundType.FX));
    }

    [Fact]
    public void A_play_list_moves_on_by_time_holds_at_a_loop_and_fades_when_the_mission_ends()
    {
        var player = game.Add(new AudioSequencePlayer
        {
            PlayList = [new() { Clip = Clip("Intro"), EndFrame = 2 }, new() { Clip = Clip("Loop"), Loop = true }, new() { Clip = Clip("Never") }],
        });
        player.Play();
        // Just short of the 2 at which the first entry ends, so the second must not have started.
        game.Run(1.9f);
        Assert.Equal(["Intro"], played);

        // Far beyond the first entry's end: the looping entry has to hold the list, or "Never"
        // would be played.
        game.Run(30);
        MissionEvents.MissionFail();
        // The fade must be complete within 0.6 seconds of the mission's failure.
        game.Run(0.6f);
        Assert.Equal(["Intro", "Loop"], played);
        Assert.Equal(0, player.Get<AudioSource>()!.Volume);
    }

    /// <summary>
    /// The last argument throws when called, so a test fails if playback ever asks a clip for its
    /// data.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, 10, () => throw new InvalidOperationException("Nobody is listening."));

    /// <summary>
    /// Reading the instance and then stepping once lets the service start before it is used.
    /// </summary>
    private AudioManager StartedService()
    {
        var audio = AudioManager.Instance;
        game.Step();
        return audio;
    }
}
