/*
 * Exercises buttons, the visual reactions attached to them, and the groups and pagers built from
 * them. The helpers at the end put real objects on the stage; the tests then call the pointer
 * handlers directly, with null event data, and run the game briefly so that tweens can finish.
 * Toggle groups, state groups, paged menus and the tutorial are checked through the buttons they
 * own or their own Next method.
 */
using OstmereGames.UI;

namespace HullDown.Tests.Presentation;

public sealed class ButtonTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_that_is_not_interactable_still_toggles_and_turns_but_raises_nothing_and_keeps_its_size()
    {
        var button = Button(new RotationTween { pressedRotation = new Vector3(0, 0, 30) }, new LocalScale());
        (button.Toggle, button.Interactable) = (true, false);
        button.onClick.AddListener(() => Assert.Fail("It was not interactable."));
        // The click should flip Selected and the press should turn the button by 30 degrees,
        // although it is not interactable; only the listener and the scaling must stay out of it.
        button.OnPointerClick(null);
        button.OnPointerDown(null);
        game.Run(0.2f);

        Assert.True(button.Selected);
        Assert.Equal(30, button.Transform.LocalEulerAngles.Z, 2);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    /// <summary>
    /// The distance comes from the shorter side. For 200 by 100 and a share of 0.95 it is 100 ×
    /// 0.05 = 5, giving 1 - 5/200 = 0.975 and 1 - 5/100 = 0.95. A share of 1 does not mean "no
    /// change": both sides then go to 0.9, whatever their length.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 0.95f, true, 0.975f, 0.95f)]
    [InlineData(100, 200, 0.9f, true, 0.9f, 0.95f)]
    [InlineData(100, 200, 1, true, 0.9f, 0.9f)]
    [InlineData(100, 200, 0.9f, false, 1, 1)]
    public void A_press_shrinks_both_sides_by_the_same_distance_even_in_a_paused_game(
        float width, float height, float share, bool hearsPresses, float scaleX, float scaleY)
    {
        // With game time stopped, the scale can only move if the tween runs on unscaled time.
        Time.Scale = 0;
        var button = Button(new LocalScale { scaleByPercentage = share, advancedSettings = { UsePointerDown = hearsPresses } });
        button.Get<RectTransform>()!.Size = new Vector2(width, height);
        button.OnPointerDown(null);
        game.Run(0.2f);
        Assert.InRange(Vector2.Distance(new Vector2(scaleX, scaleY), button.Transform.LocalScale.XY), 0, 1e-5);
    }

    [Fact]
    public void On_release_a_selected_face_keeps_its_colour_while_its_label_goes_back_to_normal()
    {
        var button = Button(new ColorTint { SelectedColor = Colour.Red }, new TextColorTint { normalColor = Colour.Blue });
        button.Text = Stage.Add(new SceneObject("Label", new RectTransform(), new Text())).Get<Text>();
        // Selected before the release, so the face has to choose its selected colour over its
        // normal one, while the label's tint returns to normal regardless of the selection.
        button.Selected = true;
        button.OnPointerUp(null);
        game.Run(0.2f);
        Assert.Equal((Colour.Red, Colour.Blue), (button.Graphic!.Colour, button.Text!.Colour));
    }

    [Fact]
    public void A_state_event_can_be_inverted_and_limited_to_one_state_and_hears_only_changes()
    {
        List<bool> raised = [];
        var entry = new ActivateObjects.ActivateObjectInfo { Invert = true, IgnoreEvent = ActivateObjects.IgnoreType.OnlyFalse };
        entry.Event.AddListener(raised.Add);
        var button = Button(new ActivateObjects { Interactable = [entry] });
        // The first false is a change and arrives inverted as true. The second false changes
        // nothing, and the final true is filtered out, leaving one entry.
        foreach (bool state in (bool[])[false, false, true])
            button.Interactable = state;
        Assert.Equal([true], raised);
    }

    [Fact]
    public void A_state_group_passes_on_each_click_of_its_shown_button_once()
    {
        int clicks = 0;
        // The group starts as Active and is set to Active again in the loop, so subscribing twice
        // to the same button would show up as an additional click.
        var group =
            game.Add(new ButtonStateGroup { _buttonState = State.Active, ActiveButton = Button(), InActiveButton = Button() });
        group.OnClick.AddListener(() => clicks++);
        // Both buttons are clicked in each of three states, yet only one of the six clicks may
        // reach the group's OnClick. DisableAll comes last, which is why the inactive button must
        // be hidden at the end.
        foreach (var state in (State[])[State.Active, State.InActive, State.DisableAll])
        {
            group.ButtonState = state;
            group.ActiveButton!.OnPointerClick(null);
            group.InActiveButton!.OnPointerClick(null);
        }

        Assert.Equal((1, false), (clicks, group.InActiveButton!.Object.Active));
    }

    /// <summary>
    /// A selected index of -1 means that nothing is selected. The click is reported with index 1 in
    /// both cases, even though that button was already the selected one.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    public void Clicking_the_selected_button_is_reported_and_switches_it_off_only_if_allowed(bool allowOff, int selected)
    {
        int reported = -1;
        // The null among the buttons must be tolerated.
        var group = game.Add(new UIToggleGroup
        {
            UIButtons = [Button(), Button(), null], selectedIndex = 1,
            AllowSwitchOff = allowOff, OnSelected = index => reported = index,
        });
        group.UIButtons[1]!.OnPointerClick(null);
        Assert.Equal((1, selected, !allowOff), (reported, group.SelectedIndex, group.UIButtons[1]!.Selected));
    }

    /// <summary>
    /// With looping, five clicks over five panels return to A. Without it, the fourth click reaches
    /// E, the other two change nothing, and the next button stops being interactable.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "3/5 C", true)]
    [InlineData(true, 5, "1/5 A", true)]
    [InlineData(false, 6, "5/5 E", false)]
    public void Paging_covers_every_panel_and_wraps_or_stops_at_the_end(bool canLoop, int clicks, string page, bool canGoOn)
    {
        var text = new Text();
        // There are fewer page buttons than panels on purpose of the case: one button must not
        // limit paging to one panel.
        var pager = game.Add(new UISwitchMenu
        {
            UIButtons = [Button()], NextButton = Button(), CanLoop = canLoop, Menus = Panels("ABCDE"),
            PageExpressions = [new() { PageText = text, PageExpression = "{Current}/{Total} {CurrentName}" }],
        });
        for (int i = 0; i < clicks; i++)
            pager.NextButton!.OnPointerClick(null);

        Assert.Equal((page, canGoOn), (text.Value, pager.NextButton!.Interactable));
        // Exactly one panel may be active, and it has to be the one the pager calls current.
        Assert.Same(pager.CurrentMenu, Assert.Single(pager.Menus, panel => panel!.Object.Active));
    }

    [Fact]
    public void A_tutorial_shows_itself_only_the_first_time_and_closes_after_its_last_page()
    {
        var tutorial = game.Add(new TutorialUI { Menus = Panels("AB") });
        tutorial.Next();
        Assert.Equal((true, 1), (tutorial.Active, tutorial.SelectedIndex));
        // Next on the last page closes the tutorial instead of wrapping to the first.
        tutorial.Next();
        Assert.DoesNotContain(tutorial.Menus, panel => panel!.Object.Active);

        // Enabling the object again must not bring the pages back.
        tutorial.Object.Active = false;
        tutorial.Object.Active = true;
        Assert.False(tutorial.Active);
        // A new object stays closed too, so the memory of having been shown is not held by the
        // tutorial object itself.
        Assert.False(game.Add(new TutorialUI { Menus = Panels("AB") }).Active);
    }

    /// <summary>
    /// Makes one panel per letter and names it after that letter, which is the text that
    /// {CurrentName} yields.
    /// </summary>
    private static RectTransform?[] Panels(string names) =>
        [.. names.Select(name => Stage.Add(new SceneObject($"{name}", new RectTransform())).Get<RectTransform>())];

    /// <summary>
    /// A reaction is both listed in buttonBehaviours and placed on the same object as a component.
    /// The leading null means that every button made here also covers an empty slot in that list.
    /// </summary>
    private static UIButton Button(params ButtonBehaviour[] reactions)
    {
        var button = new UIButton { buttonBehaviours = [null, .. reactions] };
        Stage.Add(new SceneObject("Button", [new RectTransform(), new Image(), button, .. reactions]));
        return button;
    }
}
