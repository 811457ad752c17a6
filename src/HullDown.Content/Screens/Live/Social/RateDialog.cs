/*
 * Builds the rating dialog and the RateScreen that its buttons call. The canvas starts hidden and
 * is stored in the component's Screen field, which the menu's rate button uses to switch it on.
 */
namespace HullDown.Content.Screens;

/// <summary>The dialog that asks for a rating.</summary>
public static class RateDialog
{
    public static SceneObject Build()
    {
        var rate = new RateScreen();
        // Places run from -2 to 2, so the sizes are 56, 68, 80, 68 and 56, the largest in the
        // middle.
        var stars = Row(12, Enumerable.Range(-2, 5).Select(place => Icon(Icons.Star, 80 - 12 * Math.Abs(place), Theme.Gold)));
        // Each star goes from clear through white to gold, the next one starting 0.08 later.
        var flash = new ChildAffector
        {
            PlayOnAwake = true, ScaleFrom = 0, ChildDelay = 0.08f, EndDelay = 0.08f, FlashToDuration = 0.2f, ToEndDuration = 0.4f,
            StartingColor = Colour.White.WithAlpha(0), FlashToColor = Colour.White, EndColor = Theme.Gold,
        };
        var dialog = Dialog(
            "Rate/Title",
            Area("Stars", Shine.Glow(Theme.Amber.WithAlpha(0.4f), 200).Wide(480), stars.With(flash)).Sized(480, 104),
            Paragraph("Rate/Message", 480, 21),
            Spacer(),
            Row(
                16,
                Secondary("Rate/Not Now").Hotkey(Key.Escape).Does(rate, screen => screen.NotNow()),
                Primary("Rate/Rate", Icons.Star).Does(rate, screen => screen.Rate()).Does(rate, screen => screen.Close())));

        rate.Screen = ScreenCanvas("Rate Screen", LiveFeatures.OverlayOrder, new FadeGroup(), new FadeIn(), Shade(0.66f), dialog)
            .Hidden();
        return new SceneObject("Rating", rate, rate.Screen);
    }
}
