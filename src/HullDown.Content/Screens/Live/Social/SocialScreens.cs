/*
 * Builds the leaderboard and achievement screens through Overlay, which wraps the contents in a
 * titled dialog with a close button. The leaderboard's rows are not made here: a ScoreList in the
 * dialog fills them and picks which part shows.
 */
namespace HullDown.Content.Screens;

/// <summary>
/// The two screens of the local social service. Each lies over everything, and removes itself when it is closed.
/// </summary>
public static class SocialScreens
{
    public static SceneObject Leaderboards()
    {
        // Starts empty; ScoreList adds its rows to this column.
        var rows = Column(6);
        var list = Column(
            12,
            Section("Social/Best Runs", ScoreList.RowWidth),
            Scrolling(Axis.Vertical, rows).Sized(ScoreList.RowWidth + 20, 384));
        var empty = Nothing(Icons.Podium, "Social/No Scores");
        // Both the list and the notice go in, and ScoreList leaves just one of them active.
        return Overlay("Social/Leaderboards", list, empty, new ScoreList { Rows = rows, Filled = list, Empty = empty });
    }

    public static SceneObject Achievements() => Overlay("Social/Achievements", Nothing(Icons.Medal, "Social/No Achievements"));

    private static SceneObject Nothing(Sprite icon, string term) => Column(
        12,
        Area("Emblem", Shine.Sunburst(Theme.Amber.WithAlpha(0.4f), 220), Icon(icon, 104, Theme.Amber)).Sized(160, 160),
        Paragraph(term, 480, 21)).Padded(new Insets(16, 8));

    private static SceneObject Overlay(string titleTerm, params IEnumerable<SceneItem?> contents)
    {
        // The screen exists before its dialog because the close button has to destroy the whole
        // canvas, not just the dialog.
        var screen = ScreenCanvas(
            Labels.NameFrom(titleTerm, "Social"), LiveFeatures.OverlayOrder, new FadeGroup(), new FadeIn(), Shade(0.66f));
        return screen.With(Dialog(titleTerm, contents).With(CloseButton().Does(screen, shown => shown.Destroy())));
    }
}
