/*
 * Checks how FramePacer turns the time between pictures into a number of game frames, at sixty a
 * second.
 */
using HullDown.Desktop;

namespace HullDown.Tests.Desktop;

public sealed class FramePacerTests
{
    /// <summary>
    /// One frame a picture would give 650 at 65 Hz and 560 at 56. At 5 Hz twelve would be due, but
    /// the cap of six gives 50 * 6 = 300.
    /// </summary>
    [Theory]
    [InlineData(144, 600)]
    [InlineData(65, 600)]
    [InlineData(56, 600)]
    [InlineData(23, 600)]
    [InlineData(5, 300)]
    public void The_game_keeps_its_speed_until_a_picture_needs_more_than_six_frames(int picturesPerSecond, int framesInTenSeconds)
    {
        var pacer = new FramePacer();

        var interval = TimeSpan.FromSeconds(1.0 / picturesPerSecond);
        int frames = Enumerable.Range(0, picturesPerSecond * 10).Sum(_ => pacer.FramesFor(interval));

        Assert.InRange(frames, framesInTenSeconds - 2, framesInTenSeconds + 1);
    }

    [Fact]
    public void A_display_at_the_games_rate_gets_one_frame_a_picture_despite_jitter()
    {
        var pacer = new FramePacer();

        // Intervals alternate one millisecond around 16.67.
        var frames = Enumerable.Range(0, 100).Select(i => pacer.FramesFor(TimeSpan.FromMilliseconds(i % 2 == 0 ? 15.67 : 17.67)));

        Assert.All(frames, count => Assert.Equal(1, count));
    }
}
