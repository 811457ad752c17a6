/*
 * Builds the sheet of controls and the manager that shows and hides it. Build makes the manager
 * first so that the close button can hold it, then puts the hidden sheet inside the manager's own
 * area. ShowsHelp looks the manager up only when its button is pressed, so a button can be built
 * before the sheet, and pressing it without a manager does nothing.
 */
using OstmereGames.InfoScreens.Impl;

namespace HullDown.Content.Screens;

/// <summary>The sheet of controls. A scene has one, placed after its menus so that it lies over them.</summary>
public static class HelpOverlay
{
    private const float ColumnWidth = 400;
    private const float KeyHeight = 30;

    public static SceneObject Build()
    {
        var manager = new InfoScreenManager();
        var screen = new InfoScreen();
        SceneObject driving = Column(
            12,
            Section("Help/Driving", ColumnWidth),
            Line("Help/Forward", Cap("W"), Arrow(Icons.Up)),
            Line("Help/Reverse", Cap("S"), Arrow(Icons.Down)),
            Line("Help/Left", Cap("A"), Arrow(Icons.Left)),
            Line("Help/Right", Cap("D"), Arrow(Icons.Right)),
            Section("Help/General", ColumnWidth),
            Line("Help/Pause", Cap("Esc")),
            Line("Help/Free Pointer", Cap("Shift")));
        // The powers are listed in the order of their enum values and numbered from 1, so the
        // first shows the key 1. A new value needs an icon and a term named Help/ plus its name.
        SceneObject fighting = Column(
            12,
            [
                Section("Help/Fighting", ColumnWidth),
                Line("Help/Aim", Icon(Icons.Mouse, KeyHeight)),
                Line("Help/Fire", Icon(Icons.Mouse, KeyHeight), Cap("Space")),
                .. Enum.GetValues<SpecialType>().Select((power, index) =>
                    Line($"Help/{power}", Icon(Icons.Of(power), KeyHeight, Theme.Amber), Cap($"{index + 1}"))),
            ]);
        SceneObject hint = Paragraph("Help/Hint", 800, 18).Tinted(Theme.Muted);
        SceneObject dialog = Dialog("Help/Title", Row(48, driving, fighting).Aligned(Anchor.Top), hint)
            .With(CloseButton().Does(manager, help => help.Hide()));

        // Only this inner area starts hidden; the manager sits on the outer one. The shade
        // precedes the dialog so that it lies beneath it.
        SceneObject sheet = Area("Help", screen, new FadeIn(), new FadeGroup(), Shade(0.66f), dialog).Filling().Hidden();
        return Area("Help Overlay", manager, new InfoOverlay { Screen = screen }, sheet).Filling();
    }

    /// <summary>Makes a button show the sheet.</summary>
    public static SceneObject ShowsHelp(this SceneObject button) => button.Does(button, _ => InfoScreenManager.Instance?.Show());

    /// <summary>
    /// The label takes the spare width, which pushes the keys to the right edge of the column.
    /// </summary>
    private static SceneObject Line(string term, params SceneObject[] keys) =>
        Row(8, [Label(term, 21).Aligned(Anchor.Left).Growing(), .. keys]).Wide(ColumnWidth);

    private static SceneObject Cap(string legend) => KeyCap(legend, KeyHeight);

    /// <summary>
    /// As large as a letter cap, so that both kinds of key line up in a row.
    /// </summary>
    private static SceneObject Arrow(Sprite icon) => Surface(Plates.Key, Icon(icon, 16, Theme.Ink)).Sized(KeyHeight, KeyHeight);
}
