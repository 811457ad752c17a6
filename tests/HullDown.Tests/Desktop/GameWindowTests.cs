using HullDown.Desktop.Windowing;

namespace HullDown.Tests.Desktop;

public sealed class GameWindowTests
{
    /// <summary>Room left by the display, then the window: at 1024x768 a full-sized one would have its right side off the screen.</summary>
    [Theory]
    [InlineData(1024, 768, 1008, 567)]
    [InlineData(1366, 738, 1226, 690)]
    [InlineData(1366, 768, 1280, 720)]
    [InlineData(2560, 1440, 1280, 720)]
    [InlineData(640, 400, 640, 400)]
    public void The_first_window_shrinks_in_its_proportions_to_fit_the_room_its_display_leaves_and_no_further(
        int roomWidth, int roomHeight, int width, int height) =>
        Assert.Equal((width, height), GameWindow.Fitting(1280, 720, roomWidth, roomHeight));

    /// <summary>What the platform said when it gave no display, the display it tried, and how the player's line ends.</summary>
    [Theory]
    [InlineData("x11 not available", ":99", ": x11 not available on display :99.")]
    [InlineData(" No available video device.\n", "", ": No available video device.")]
    [InlineData("x11 not\navailable", null, ": x11 not available.")]
    [InlineData(" . ", ":99", ".")]
    [InlineData(null, null, ".")]
    public void A_missing_display_is_told_in_one_sentence_with_the_platforms_reason(
        string? reason, string? display, string ending) =>
        Assert.Equal($"Hull Down needs a display, and none was found{ending}", GameWindow.NoDisplay(reason, display));
}
