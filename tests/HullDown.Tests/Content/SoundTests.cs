/*
 * Checks the samples of every clip that SoundRigs lists for length, loudness and a smooth loop.
 */
using HullDown.Content.Sounds;

namespace HullDown.Tests.Content;

public sealed class SoundTests
{
    [Fact]
    public async Task Every_clip_is_as_long_as_it_says_is_audible_has_headroom_and_meets_its_own_start_without_a_click()
    {
        var clips = SoundRigs.AllClips().ToList();
        await Task.WhenAll(clips.Select(clip => clip.Samples));

        await Assert.AllAsync(clips, async clip =>
        {
            float[] samples = Array.ConvertAll(await clip.Samples, sample => sample / AudioClip.FullScale);
            int channels = clip.Channels;
            // Channels are interleaved, so the first channel's last sample sits one frame from the
            // end: index n - 2 in stereo.
            float seam = MathF.Abs(samples[0] - samples[^channels]);
            // Skipping one frame pairs each sample with the next of its own channel, never with
            // its neighbour's.
            float largestStep = samples.Zip(samples.Skip(channels), (one, next) => MathF.Abs(next - one)).Max();

            Assert.Equal(clip.Length, samples.Length / (float)channels / AudioClip.SampleRate, 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.95f);
            Assert.InRange(seam, 0, largestStep / 2);
        });
    }
}
