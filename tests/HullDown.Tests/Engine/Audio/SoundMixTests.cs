/*
 * Plays a constant tone of level 0.5 through the mixer of a headless game and checks the levels
 * that come out. The tests add sources to the game's scene and then call Hear, which steps a frame
 * and mixes a buffer. Since the tone is flat, one pair of samples tells the whole gain.
 */
namespace HullDown.Tests.Engine;

public sealed class SoundMixTests : IDisposable
{
    private readonly TestGame game = new(new() { InstallsContent = false, HasWindow = true });
    private readonly AudioClip hum = new("Hum", 1, () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate)]);

    /// <summary>
    /// The mix would have nothing to play before the samples are made, so no test starts without
    /// them.
    /// </summary>
    public SoundMixTests() => hum.Samples.Wait();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In the second row -6.02 dB halves the tone and the master halves it again: 0.5 * 0.5 * 0.5 =
    /// 0.125.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.5f)]
    [InlineData(-6.02f, 0.5f, 0.125f)]
    [InlineData(-80, 1, 0)]
    public void A_playing_source_follows_its_group_and_the_master_volume(float decibels, float master, float level)
    {
        var mixer = new AudioMixer("Music");
        game.Add(new AudioSource { Clip = hum, Loop = true, PlayOnActivate = true, Output = mixer.FindGroup("Music") });
        mixer.SetDecibels("Music", decibels);
        AudioListener.MasterVolume = master;

        Assert.Equal(level, Hear().X, 0.001f);
    }

    [Fact]
    public void A_source_in_the_world_comes_from_its_side_fades_with_distance_and_stops_with_its_object()
    {
        game.Add(new AudioListener());
        var source = game.Add(new AudioSource { Clip = hum, Loop = true, PlayOnActivate = true, SpatialBlend = 1 });
        source.Transform.Position = new(20, 0, 0);
        var near = Hear();
        source.Transform.Position = new(100, 0, 0);
        var far = Hear();
        source.Object.Active = false;

        Assert.True(near.Y > 2 * near.X);
        // Five times the distance, 100 against 20, leaves a fifth of the level.
        Assert.Equal(near.Y / 5, far.Y, 0.001f);
        Assert.Equal(0, Hear().Y, 0.0001f);
    }

    [Fact]
    public void More_sounds_than_voices_never_clip()
    {
        var source = game.Add(new AudioSource());
        for (int i = 0; i < 100; i++)
            source.PlayOneShot(hum);

        Assert.InRange(Hear().X, 0.8f, 1);
    }

    /// <summary>
    /// Returns the last left and right samples of a quarter second as X and Y.
    /// </summary>
    private Vector2 Hear()
    {
        game.Step();
        float[] stereo = new float[AudioClip.SampleRate / 4 * 2];
        SoundMix.Current.Mix(stereo);
        return new(stereo[^2], stereo[^1]);
    }
}
