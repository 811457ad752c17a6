/*
 * Builds a dialog over a shaded canvas and, in each late frame, copies the progress of a
 * RewardedVideoCard to the fill of the dialog's bar. Build puts the timer and this component on
 * the same canvas, with the bar wired to both.
 */
namespace HullDown.Content.Screens;

/// <summary>The card that stands in for a rewarded video, and says so.</summary>
public sealed class VideoCard : Component
{
    public required RewardedVideoCard Timer;
    public required Image Bar;

    public static SceneObject Build()
    {
        var timer = new RewardedVideoCard();
        SceneObject dialog = Dialog(
            "Video/Title",
            Icon(Icons.Video, 96, Theme.Amber),
            Paragraph("Video/Message", 440, 21),
            Meter(Theme.Amber, out Image bar, 440));
        return ScreenCanvas("Video", CanvasOrder.Video, Shade(0.8f), dialog)
            .With(timer, new VideoCard { Timer = timer, Bar = bar }, new FadeGroup(), new FadeIn());
    }

    protected override void OnLateFrame() => Bar.FillAmount = Timer.Progress;
}
