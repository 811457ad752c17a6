/*
 * Drives the menu manager through opening, closing, history, effects, focus loss, queued scenes
 * and message boxes. Most tests build their menus with the helpers at the end, call Start, and
 * then use Step to perform one action and compare the visible menus and the time scale at once.
 * Start fills the manager field that Shown and Step read, so it has to come first. Menu changes
 * after that are collected in a shared list of ids.
 */
using OstmereGames.UI;

namespace HullDown.Tests.Presentation;

public sealed class MenuTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly List<string?> announced = [];
    private MenuManager manager = null!;

    /// <summary>
    /// Lists the visible menus in the order they are registered, not the order they were opened, so
    /// "AB" can also mean that A lies over B.
    /// </summary>
    private string Shown => string.Concat(manager.Menus.Where(menu => menu.MenuRect!.Object.Active).Select(menu => menu.Id));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Menus_stack_with_their_time_scales_and_the_last_to_close_restores_the_old_one()
    {
        Time.Scale = 0.5f;
        Start("", Menu("A", timeScale: 0), Menu("B"), Menu("C", timeScale: 2));
        Step(() => manager.OpenMenu("A"), "A", 0);
        // Closing the parent hides A but keeps it open to return to through the history; the time
        // scale is now B's.
        Step(() => manager.OpenMenu("B", closeParent: true, saveInHistory: true), "B", 1);
        // Opening the menu that is already current changes nothing and is not announced.
        Step(() => manager.OpenMenu("B"), "B", 1);
        // C is kept out of the history, so B remains the current menu although C is visible and
        // sets the time scale.
        Step(() => manager.OpenMenu("C", closeParent: false, saveInHistory: false), "BC", 2);
        Assert.Equal("B", manager.currentMenu!.Id);
        Step(() => manager.CloseMenu("C"), "B", 1);
        Step(() => manager.OpenMenu("A"), "AB", 0);
        // Closing a menu from beneath the current one leaves the current one and its time scale of
        // 0 alone.
        Step(() => manager.CloseMenu("B"), "A", 0);
        // The indices end at 2, so 3 matches no menu and is ignored, as is the unknown id below.
        Step(() => manager.CloseMenu(3), "A", 0);
        Step(() => manager.OpenMenu("Unknown"), "A", 0);
        // With no menu left, the scale returns to the 0.5 that was in force before the first one
        // opened.
        Step(() => manager.CloseCurrentMenu(false), "", 0.5f);
        Assert.Equal(["A", "B", "C", "B", "A", "A"], announced);
    }

    [Fact]
    public void The_startup_menu_is_kept_or_brought_back_as_asked()
    {
        Start("A", Menu("A"), Menu("B", timeScale: 0));
        // With false, the startup menu refuses to close when it is the only one.
        Step(() => manager.CloseCurrentMenu(false), "A", 1);
        manager.OpenMenu("B");
        // Here the argument asks for the startup menu to come back, the reverse of its sense in
        // CloseCurrentMenu, where true lets that menu go as well.
        Step(() => manager.CloseAllMenus(true), "A", 1);
        Assert.Equal(0, manager.HistoryCount);
        Step(() => manager.CloseAllMenus(false), "", 1);
        manager.OpenMenu("B");
        // The startup menu was closed before B opened, yet closing B with false brings it back.
        Step(() => manager.CloseCurrentMenu(false), "A", 1);
        Step(() => manager.CloseCurrentMenu(true), "", 1);
    }

    [Theory]
    [InlineData(false, "A")]
    [InlineData(true, "P")]
    public void Losing_focus_opens_the_focus_menu_but_over_the_startup_menu_only_if_told_to(bool ignoreStartup, string shown)
    {
        Start("A", Menu("A"), Menu("P"));
        (manager.OutOfFocusMenu, manager.IgnoreStartupMenu) = ("P", ignoreStartup);
        game.SetFocus(false);
        game.Step();
        Assert.Equal(shown, Shown);
    }

    [Fact]
    public void A_menu_slides_in_the_first_time_even_when_paused_and_reopening_cancels_its_leaving()
    {
        Start("", Menu("A", timeScale: 0, Slide("A", 1, waits: false)));
        var panel = manager.OpenMenu("A")!.MenuRect!;
        // The slide runs from 100 to 0 in one second, so halfway through it stands at 50. The menu
        // stops game time, so the slide must run on unscaled time.
        game.Run(0.5f);
        Assert.Equal(50, panel.LocalPosition.X, 1);

        manager.CloseMenu("A");
        game.Run(0.5f);
        // Reopened halfway through its leaving. After two more seconds the old movement must
        // neither have hidden the panel nor pulled it away from 0.
        manager.OpenMenu("A");
        game.Run(2);
        Assert.Equal(("A", 0), (Shown, panel.LocalPosition.X));
    }

    /// <summary>
    /// The gate follows the longest waiting effect, which takes 1 second. Neither the waiting
    /// effect of 0.2 seconds nor the 9 seconds of the one that does not wait may decide it.
    /// </summary>
    [Fact]
    public void Behind_a_waiting_effect_only_the_latest_request_is_held_and_other_effects_do_not_matter()
    {
        Start(
            "A",
            Menu("A", 1, Slide("A", 9, waits: false), Slide("A", 1, waits: true), Slide("A", 0.2f, waits: true)),
            Menu("B"),
            Menu("C"));
        manager.OpenMenu("B");
        // Replaces the held request for B, which is therefore never shown. C already counts as
        // current at 0.9 seconds, though it only becomes visible once the gate opens.
        manager.OpenMenu("C");
        game.Run(0.9f);
        Assert.Equal(("A", "C"), (Shown, manager.currentMenu!.Id));
        game.Run(0.2f);
        Assert.Equal("AC", Shown);
    }

    [Fact]
    public void A_movement_that_is_switched_off_does_not_hold_the_gate()
    {
        var slide = Slide("A", 1, waits: true);
        slide.DisableEffect.enable = false;
        Start("A", Menu("A", 1, slide), Menu("B"));
        // Lets the opening movement finish, so that only the disabled closing one could hold B
        // back. No step follows the request, so B has to be open at once.
        game.Run(2);
        manager.OpenMenu("B", closeParent: true, saveInHistory: true);
        Assert.Equal(MenuState.Open, manager.GetMenuInfo("B")!.MenuState);
    }

    [Theory]
    [InlineData(false, "B")]
    [InlineData(true, "A")]
    public void A_menu_queued_for_a_scene_opens_once_and_over_its_startup_menu(bool cancelled, string current)
    {
        Stage.Register("Depot", () => [Screens("A", Menu("A"), Menu("B"))]);
        // Queued before the scene is loaded. The first load uses the entry up, so the second shows
        // the startup menu alone; a cancelled entry gives A both times.
        MenuManager.OpenMenuInScene("B", "Depot");
        if (cancelled)
            MenuManager.ClearOpenMenuInScenes("Depot");

        foreach (string expected in (string[])[current, "A"])
        {
            Stage.LoadNow("Depot");
            game.Step();
            Assert.Equal(expected, MenuManager.Instance!.currentMenu!.Id);
        }
    }

    [Fact]
    public void A_menu_buttons_key_works_it_even_while_it_is_not_interactable()
    {
        Start("", Menu("A", timeScale: 0));
        var opener = new MenuButton { MenuId = "A", Hotkey = Key.Space };
        Stage.Add(new SceneObject("Open", new UIButton { Interactable = false }, opener));
        // Another key must not open the menu, which shows that the next tap works through the
        // hotkey.
        Step(() => game.Tap(Key.Escape), "", 1);
        Step(() => game.Tap(Key.Space), "A", 0);
    }

    [Fact]
    public void A_back_button_hides_itself_on_the_lone_startup_menu()
    {
        Start("A", Menu("A"), Menu("B"));
        var back = new MenuButton { Type = MenuButton.ButtonType.CloseCurrentMenu, ButtonActiveState = ButtonState.HideButton };
        Stage.Add(new SceneObject("Back", new UIButton(), back));
        // Only the startup menu is open, so there is nothing to go back to. The button must still
        // hear of menu changes while its object is inactive, or it could not reappear below.
        Assert.False(back.Object.Active);
        manager.OpenMenu("B");
        Assert.True(back.Object.Active);
    }

    [Fact]
    public void A_message_box_runs_only_its_latest_callback_once_and_stays_under_a_menu_that_this_opens()
    {
        UIButton yes = new(), no = new();
        var box = new MessageMenu { MessageType = MessageType.YesNo, ConfirmButton = [null, yes], CancelButton = [no] };
        Start("A", Menu("A"), Menu("S"), Menu("M", 0, box, yes, no));
        // No box for this type is registered, so the call returns null.
        Assert.Null(manager.MessageBox("Rate?", MessageType.RateMe));

        manager.MessageBox("Sure?", MessageType.YesNo, () => Assert.Fail("It was cancelled."));
        Step(() => no.OnPointerClick(null), "A", 1);
        manager.MessageBox("Sure?", MessageType.YesNo, () => Assert.Fail("It was replaced."));
        // Replaces the message above while it is still open; the older callback must not run on
        // confirming.
        manager.MessageBox("Shop?", MessageType.YesNo, () => manager.OpenMenu("S"));
        announced.Clear();
        // The callback opens S while the box is closing. S must stay on top of A with its own time
        // scale of 1, and it is announced twice.
        Step(() => yes.OnPointerClick(null), "AS", 1);
        Assert.Equal(["S", "S"], announced);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 7)]
    public void A_vignette_hands_its_shader_a_strength_that_grows_steeply(float intensity, float strength) =>
        Assert.Equal(strength, new MenuEffectVignetting { Intensity = intensity }.Material!.GetFloat("_Intensity"), 3);

    /// <summary>
    /// Builds a movement between the panel's place and a point 100 to the right. The id must be
    /// that of the menu whose panel carries it.
    /// </summary>
    private static MenuEffectLocation Slide(string id, float seconds, bool waits) => new()
    {
        MenuId = id,
        OpenEffect = new(ActiveState.None) { Duration = seconds, WaitToFinish = waits },
        CloseEffect = new() { Duration = seconds, WaitToFinish = waits, Coordinate = new Vector3(100, 0, 0) },
    };

    private static MenuInfo Menu(string id, float timeScale = 1, params Component[] components) =>
        new()
        {
            Id = id,
            TimeScale = timeScale,
            MenuRect = new SceneObject(id, [new RectTransform(), .. components]).Get<RectTransform>(),
        };

    /// <summary>
    /// Puts the panels and their manager under one object, so that a whole menu scene can be added
    /// or registered at once.
    /// </summary>
    private static SceneObject Screens(string startup, params MenuInfo[] menus) =>
        new(
            "Screens",
            [.. menus.Select(menu => menu.MenuRect!.Object), new MenuManager { StartupMenu = startup, Menus = menus }]);

    /// <summary>
    /// The step lets the manager start, and the handler is attached after it, so the opening of the
    /// startup menu is not in the announced list.
    /// </summary>
    private void Start(string startup, params MenuInfo[] menus)
    {
        manager = Stage.Add(Screens(startup, menus)).Get<MenuManager>()!;
        game.Step();
        manager.OnMenuChanged += menu => announced.Add(menu?.Id);
    }

    /// <summary>
    /// Checks directly after the action, without a game step, so the menus and the time scale must
    /// have changed within the call itself.
    /// </summary>
    private void Step(Action act, string shown, float timeScale)
    {
        act();
        Assert.Equal((shown, timeScale), (Shown, Time.Scale));
    }
}
