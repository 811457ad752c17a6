/*
 * Lays out the opening menu: a dark wash that fades out towards the right, the logo over it, and
 * two buttons at the bottom left for the settings and the help sheet.
 */
namespace HullDown.Content.Screens;

/// <summary>The menu that the game opens on.</summary>
public static class FrontPage
{
    public static SceneObject Build() => Menu(
        Menus.Front,
        Wash(Theme.Ink.WithAlpha(0.8f), Theme.Ink.WithAlpha(0), Axis.Horizontal).Along(Anchor.Left, 720, inset: -64),
        Logo.Build(104).At(Anchor.TopLeft, 40, 40),
        Column(
            20,
            Secondary("Settings/Title", Icons.Gear).Named("Settings Button").OpensOver(Menus.Settings),
            Secondary("Help/Title", Icons.Keyboard).Named("Help Button").ShowsHelp().Hotkey(Key.F1)).Stretched().Wide(280).At(Anchor.BottomLeft, 48, 56));
}
