/*
 * Checks that help overlays follow the manager that shows and hides them. Overlays are added
 * beside a manager, which is then toggled or shown, and visibility is read from the active flag of
 * each screen's object.
 */
using OstmereGames.InfoScreens.Impl;

namespace HullDown.Tests.Presentation;

public sealed class InfoOverlayTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_overlay_that_turns_up_while_help_is_showing_shows_itself_and_is_hidden_with_the_rest()
    {
        var manager = game.Add(new InfoScreenManager());
        // A second manager must not replace the first as the shared instance.
        game.Add(new InfoScreenManager());
        manager.Toggle();
        var overlay = game.Add(new InfoOverlay { Screen = HiddenScreen() });
        // The overlay was added after the toggle, so it needs a few steps to learn that help is
        // already showing.
        game.Step(3);
        Assert.Same(manager, InfoScreenManager.Instance);
        Assert.True(overlay.Screen!.Object.Active);

        manager.Toggle();
        Assert.False(overlay.Screen.Object.Active);
    }

    [Fact]
    public void A_paged_overlay_stops_at_its_ends_and_always_opens_on_its_first_page()
    {
        var manager = game.Add(new InfoScreenManager());
        var overlay = game.Add(
            new InfoOverlayMultipleScreens { OverlayScreen = HiddenScreen(), Screens = [HiddenScreen(), HiddenScreen()] });
        game.Run(0.6f);
        Action[] steps = [manager.Show, overlay.Prev, overlay.Next, overlay.Next, manager.Hide, manager.Show];
        // Each picture holds the frame first, then the two pages. Prev on page one and Next on
        // page two change nothing, and showing again after hiding starts from page one. Select is
        // lazy, so the steps run once, inside ToArray.
        var seen = steps.Select(step =>
        {
            step();
            return string.Concat(
                overlay.Screens.Prepend(overlay.OverlayScreen).Select(screen => screen!.Object.Active ? '#' : '.'));
        });
        Assert.Equal(["##.", "##.", "#.#", "#.#", "...", "##."], seen.ToArray());
    }

    private static InfoScreen HiddenScreen() =>
        Stage.Add(new SceneObject("Screen", new InfoScreen()) { Active = false }).Get<InfoScreen>()!;
}
