/*
 * Builds the closing screen of the campaign together with the DifficultyFinished component that
 * holds it and its three alternative messages. The screen and the messages start hidden, and the
 * buttons call that component to load the new difficulty, the main menu or the missions.
 */
namespace HullDown.Content.Screens;

/// <summary>The screen that follows the result of the campaign's last mission.</summary>
internal static class CampaignEnd
{
    private const float TextWidth = 640;

    public static SceneObject Build()
    {
        SceneObject harder = Column(20, Paragraph("Campaign End/Harder", TextWidth, 21)).Hidden();
        SceneObject hardest = Column(20, Paragraph("Campaign End/Hardest", TextWidth, 21)).Hidden();
        SceneObject notYetOpen = Column(20, Paragraph("Campaign End/Harder Not Yet Open", TextWidth, 21)).Hidden();
        SceneObject screen = Area("Campaign End", new FadeGroup(), new FadeIn { Seconds = 0.5f }).Filling().Hidden();
        var finished = new DifficultyFinished
        {
            GameCompletedScreen = screen,
            HigherDifficultyAvailable = harder,
            CompletedHighestDifficulty = hardest,
            HarderNotYetOpen = notYetOpen,
        };
        // The button is added only now because its handler needs the component, which in turn
        // needs this message. The other two messages have no button of their own.
        harder.With(Debriefing.Onwards("Campaign End/Harder Button", Icons.Rank).Wide(380)
            .Does(finished, own => own.LoadNewDifficulty()));

        SceneObject dialog = Dialog(
            "Campaign End/Title",
            Area("Emblem", Shine.Sunburst(Theme.Amber.WithAlpha(0.5f), 260), Icon(Icons.Trophy, 150, Theme.Gold))
                .Sized(TextWidth, 170),
            harder,
            hardest,
            notYetOpen,
            Row(
                12,
                Secondary("Results/Garage Button", Icons.Garage).Hotkey(Key.Escape).Does(finished, own => own.LoadMainMenu()),
                Secondary("Campaign End/Missions Button", Icons.Map).Does(finished, own => own.LoadMissions())));
        screen.With(Area("Poster", new RawImage { Texture = Poster.Winter, Crop = true }).Filling(), Shade(0.2f), dialog);
        // The component sits outside the hidden screen, so hiding the screen does not deactivate
        // it.
        return Area("After The Campaign", finished, screen).Filling();
    }
}
