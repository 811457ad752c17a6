/*
 * Builds the column of mission cards for one episode. Of makes a Card for each mission, Card lays
 * three hidden faces over each other and registers their buttons with a ButtonStateGroup, and Face
 * draws one of them. The groups are also added to the caller's list, through which the whole
 * campaign's cards are reached.
 */
using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>An episode's list of missions. Each has three faces, of which one is shown: open, selected and locked.</summary>
internal static class MissionCards
{
    public const float Width = 299;

    private const float Height = 68;

    /// <summary>Builds the list, and adds its buttons to those of the whole campaign.</summary>
    public static SceneObject Of(int episode, List<ButtonStateGroup> buttons)
    {
        SceneObject list = Column(8, LevelManager.GetCampaignLevels(episode).Select(Card));
        // Appends and does not replace, because the page passes the same list for each episode in
        // turn.
        buttons.AddRange(list.GetAllInChildren<ButtonStateGroup>(includeInactive: true));
        return list.With(new FadeGroup(), new FadeIn());
    }

    private static SceneObject Card(int mission)
    {
        SceneObject open = Face("Open", Plates.Card, mission, Theme.Paper).Pressable();
        SceneObject selected = Face("Chosen", Plates.Olive, mission, Theme.Amber).Pressable()
            .With(Surface(Plates.Frame).Tinted(Theme.Amber).Filling());
        // This face is not made Pressable like the other two, so it is given a UIButton by hand:
        // Numbered needs one on each face.
        SceneObject locked = Face("Closed", Plates.Glass, mission, Theme.Muted).Blocking()
            .With(new UIButton(), new FadeGroup { Alpha = 0.7f },
            Icon(Icons.Lock, 20, Theme.Muted).At(Anchor.BottomRight, 12, 10));
        var faces = new ButtonStateGroup
        {
            ActiveButton = Numbered(open),
            SelectedButton = Numbered(selected),
            InActiveButton = Numbered(locked),
        };
        return Area($"Mission {mission}", faces, open, selected, locked).Sized(Width, Height);
    }

    private static SceneObject Face(string name, Plate plate, int mission, Colour accent)
    {
        // One slot for each difficulty. MissionRecord reads a star's place in the array as its
        // difficulty, so the order must stay that of the enum's values.
        Image[] stars = new Image[Enum.GetValues<DifficultyType>().Length];
        SceneObject face = Surface(
            plate,
            Surface(Plates.Well, Title("", 26).Tinted(accent)).Sized(52, 52).At(Anchor.Left, 8),
            Label("", 22).Aligned(Anchor.Left).Sized(Width - 86, 28).At(Anchor.TopLeft, 72, 9).Its(out Text title),
            Row(3, stars.Select((_, index) => Icon(Icons.Star, 16).Its(out stars[index]))).At(Anchor.BottomLeft, 72, 11));
        return face.Named(name).With(new MissionRecord { Mission = mission, Title = title, Stars = stars }).Filling().Hidden();
    }

    /// <summary>
    /// Ties the face's number text to its button, so that code holding the button can write the
    /// number, which Face leaves empty.
    /// </summary>
    private static UIButton Numbered(SceneObject face)
    {
        face.Its(out UIButton button).Its(out Text number);
        button.Text = number;
        return button;
    }
}
