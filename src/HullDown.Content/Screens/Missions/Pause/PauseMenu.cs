/*
 * Builds the pause dialog, with the current orders on the left and the buttons on the right, and
 * the small button that opens it. Build makes the controls first and then gives the ones that vary
 * to a CurrentOrders, which receives the title, the briefing and the two ways of leaving. Opener
 * is separate, so that other screens, such as the lessons, can carry their own.
 */
using static HullDown.Missions.GamePlayButtonUI;

namespace HullDown.Content.Screens;

/// <summary>The pause menu, with the orders beside it, and the button that opens it.</summary>
public static class PauseMenu
{
    private const float ButtonWidth = 300;
    private const float TextWidth = 330;

    /// <summary>The button, placed beside the radar.</summary>
    public static SceneObject Opener() =>
        EscapeButton("Pauze", Icons.Pause, 36).OpensOver(Menus.Pause).At(Anchor.TopRight, 196, 20);

    public static SceneObject Build()
    {
        // One instance serves both as a component of the abort button and as the target of its
        // click, so it is made before the column.
        var abort = new AbortMission();
        // Two buttons share the name Abort Button, one for missions and one for endless runs. The
        // endless one starts hidden, and CurrentOrders gets both.
        SceneObject buttons = Column(
            12,
            Primary("Pause Screen/Resume Button", Icons.Play, 26).Sized(ButtonWidth, 56).Closes(Menus.Pause, Key.Escape),
            Secondary("Pause Screen/Settings Button", Icons.Gear).Opens(Menus.Settings),
            Secondary("Pause Screen/Controls Button", Icons.Keyboard).ShowsHelp(),
            Secondary("Pause Screen/Restart Mission Button", Icons.Retry).Named("Restart Button")
                .Acts(ButtonType.RestartMission, followsMode: true),
            Destructive("Pause Screen/Abort Mission Button", Icons.Quit).Named("Abort Button").With(abort)
                .Does(abort, own => own.OnAbortButton()).As(out SceneObject abortMission),
            Destructive("Pause Screen/Abort Endless Button", Icons.Quit).Named("Abort Button")
                .Acts(ButtonType.LoadMenu, followsMode: true).As(out SceneObject leaveRun).Hidden()).Stretched();
        SceneObject orders = Column(
            8,
            Section("Hud/Orders", TextWidth),
            Title("", 24).Aligned(Anchor.Left).Sized(TextWidth, 32).Its(out Text title),
            Paragraph("", TextWidth, 18).Aligned(Anchor.TopLeft).Tall(0).Growing().Its(out Text briefing))
                .Padded(20).On(Plates.Well);

        return Modal(
            Menus.Pause,
            new CurrentOrders { Title = title, Briefing = briefing, InMissions = abortMission, InEndless = leaveRun },
            Dialog("Pause Screen/Title", Row(24, orders, buttons).Stretched())).Pausing();
    }
}
