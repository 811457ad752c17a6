namespace HullDown.Tests.Engine;

/// <summary>A clip needs no game, and an awaiting test may go on on another thread than the one that would have made it.</summary>
public sealed class AudioClipTests
{
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(-0.6f, -0.6f)]
    [InlineData(1.5f, 1)]
    [InlineData(-2, -1)]
    public async Task A_clip_keeps_its_levels_and_holds_what_lies_beyond_full_scale_at_the_edge(float made, float kept)
    {
        var clip = new AudioClip("Level", 1f / AudioClip.SampleRate, () => [made]);

        Assert.Equal(kept, (await clip.Samples)[0] / AudioClip.FullScale, 0.0001f);
    }
}
