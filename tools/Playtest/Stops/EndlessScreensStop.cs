/*
 * Takes one endless run through a cleared wave, the next wave, a knock-out and giving up,
 * photographing each screen after a set wait.
 */
namespace HullDown.Playtest.Stops;

/// <summary>An endless run's screens: a wave cleared and paid, the revive, and the end.</summary>
internal sealed class EndlessScreensStop : ITourStop
{
    public string Name => "endless-screens";

    public void Visit(Tour tour)
    {
        using var game = tour.NewGame().InMenus();
        game.Click("Endless Button");
        game.FinishLoading();
        game.ClearWave();
        Photograph("wave-banner", after: 2);
        // The waits add up: this picture is taken 6 seconds after the wave was cleared, 2 for the
        // banner and 4 more.
        Photograph("wave", after: 4);

        game.Click("Next Wave Button");
        game.FinishLoading();
        game.KnockOutPlayer();
        Photograph("revive", after: 1);
        game.Click("Give Up Button");
        Photograph("end", after: 7);

        void Photograph(string name, float after)
        {
            game.Run(after);
            tour.Photograph($"endless-{name}");
        }
    }
}
