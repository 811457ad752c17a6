/*
 * Drives pointer, keys, wheel and focus through the test game and checks which events reach
 * controls. The shared control is a recorder with an image as its child: the image is what the
 * pointer hits, and events travel up to the recorder, which lists them in order. Drag tests use a
 * second recorder that keeps the summed movement and last position. Tests set input first and then
 * step the game, since held input is acted on during a step.
 */
using HullDown.Content.Screens;

namespace HullDown.Tests.Engine.UI;

public sealed class PointerTests : UIFixture
{
    private readonly Recorder control = new();

    /// <summary>
    /// The base constructor has already made the canvas when this body runs, so Show has a root to
    /// add to.
    /// </summary>
    public PointerTests() => Show(Box("Control", 200, 100, control, Box("Face", 200, 100, new Image())));

    [Fact]
    public void A_click_within_one_frame_goes_up_to_the_first_handler_and_leaving_first_spoils_it()
    {
        Game.ClickAt(Screen.Centre);
        Game.Drag(Screen.Centre, Vector2.Zero);

        // The second press brings no new "enter" because the pointer is still over the control. It
        // leaves before the button rises, so "up" comes without "click".
        Assert.Equal(["enter", "down", "up", "click", "down", "exit", "up"], control.Heard);
    }

    [Theory]
    [InlineData("covered", false)]
    [InlineData("covered by a higher canvas", false)]
    [InlineData("faded", false)]
    [InlineData("inert", false)]
    [InlineData("hidden", false)]
    [InlineData("covered by a decoration", true)]
    [InlineData("covered by a lower canvas", true)]
    public void Pointer_and_key_reach_a_control_under_the_same_conditions(string condition, bool reached)
    {
        control.Object.Add(new KeyBinding { Keys = [Key.Space] });
        control.Object.Active = condition != "hidden";
        control.Object.Add(new FadeGroup { BlocksPointer = condition != "faded", Interactable = condition != "inert" });
        // The canvas cases are tested first because they begin with "covered" too. They need a
        // canvas of their own, sorted above or below this one, while the others are siblings on
        // the same canvas.
        if (condition.EndsWith("canvas", StringComparison.Ordinal))
            Stage.Add(Box("Other", 0, 0, new Canvas { SortOrder = reached ? -1 : 1 }, new Image()));
        else if (condition.StartsWith("covered", StringComparison.Ordinal))
            Show(Box("Cover", 500, 500, new Image { BlocksPointer = !reached }));

        Game.ClickAt(Screen.Centre);
        Game.Tap(Key.Space);

        // One click comes from the pointer and one from the key, so 2 or 0 means that both agree.
        Assert.Equal(reached ? 2 : 0, control.Heard.Count(heard => heard == "click"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_held_control_is_released_without_a_click_when_it_hides_or_focus_goes(bool byKey, bool hides)
    {
        control.Object.Add(new KeyBinding { Keys = [Key.W] });
        // Exactly one of key and button is held, depending on the row.
        Game.SetKey(Key.W, byKey);
        Game.SetButton(!byKey);
        Game.Step();
        Assert.Equal(1, UISystem.TouchCount);

        control.Object.Active = !hides;
        // Focus is lost only in rows where the control stays visible, so each row has a single
        // cause for the release.
        Game.SetFocus(hides);
        Game.Step(2);

        Assert.Equal(["down", "up"], control.Heard.Except(["enter", "exit"]));
        Assert.Equal(0, UISystem.TouchCount);
    }

    [Fact]
    public void The_captured_mouse_drags_a_panel_and_holds_the_trigger_until_a_modal_frees_it()
    {
        var aim = new DragRecorder();
        Show(Box("Aim", 10, 10, aim, new MouseDrag(), new PointerCapture()));
        control.Object.Add(new KeyBinding { CapturedButton = true, Held = true });
        Game.Step();

        // The move is wider than the screen, so the total is right only if the captured mouse is
        // not stopped at an edge.
        Game.NudgePointer(new Vector2(3000, -2));
        Game.SetButton(true);
        Game.Step();
        // The modal comes up while the button is still held. It must end the capture, release the
        // trigger and keep the next movement from reaching the aim panel.
        Show(Box("Modal", 2000, 2000, new Image()));
        Game.NudgePointer(new Vector2(50, 50));
        Game.Step();

        Assert.Equal(new Vector2(3000, -2), aim.Total);
        Assert.Equal(["down", "up"], control.Heard.Except(["enter", "exit"]));
        Assert.False(Pointer.IsCaptured);
    }

    [Fact]
    public void Direction_keys_press_and_drag_a_stick()
    {
        var stick = new DragRecorder();
        Show(Box("Stick", 10, 10, stick, new KeyStick { Reach = new Vector2(50, 80) }));

        Game.Hold(Key.W);
        Game.Step();
        Game.Hold(Key.Right);
        Game.Step();

        // W gives the full 80 upwards and the right arrow the full 50 sideways; a diagonal is not
        // shortened.
        Assert.Equal(Screen.Centre + new Vector2(50, 80), stick.Last);
    }

    [Fact]
    public void A_scroll_view_takes_a_drag_from_its_button_stops_at_its_ends_and_hides_what_is_outside()
    {
        var row = new Recorder();
        SceneObject content = Box("Content", 300, 1000, new Image(), row);
        Show(Widgets.Scrolling(Axis.Vertical, content).Sized(300, 200).Its(out ScrollView view));

        Game.Drag(Screen.Centre, Screen.Centre + new Vector2(0, 80));
        // 1000 of content in a view of 200 leaves 800 to scroll, so 80 pixels are a tenth and the
        // position falls from 1 to about 0.9.
        Assert.Equal(0.9f, view.NormalisedPosition.Y, 0.03f);
        Assert.DoesNotContain("click", row.Heard);

        Game.TurnWheel(-30);
        Game.Run(1);
        // At the lower end the content's bottom meets the view's bottom, 360 - 100 = 260. The
        // wheel turn asks for far more, so this is the stop.
        Assert.Equal(260, OnScreen(content).Y, 0.01f);
        // This point, at Y 510, lies on the content but above the view's top edge at 460, so
        // nothing may be hit.
        Assert.Null(HitTest.At(Screen.Centre + new Vector2(0, 150)));
    }

    [Fact]
    public void A_stepped_slider_reports_each_step_once_and_stays_in_range()
    {
        List<float> heard = [];
        Show(Widgets.SliderBar("Slider", out Slider slider, steps: 4));
        slider.OnValueChanged.AddListener(heard.Add);

        Game.Drag("Slider", new Vector2(300, 0));
        slider.SetValueWithoutNotify(-3);

        // Several frames of the drag can fall on one step, yet each is heard once. The silent
        // setter adds no entry, and its -3 is clamped to 0.
        Assert.Equal([2, 3, 4], heard);
        Assert.Equal(0, slider.Value);
    }

    private sealed class Recorder
        : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerData pointer) => Heard.Add("down");
        public void OnPointerUp(PointerData pointer) => Heard.Add("up");
        public void OnPointerClick(PointerData pointer) => Heard.Add("click");
        public void OnPointerEnter(PointerData pointer) => Heard.Add("enter");
        public void OnPointerExit(PointerData pointer) => Heard.Add("exit");
    }

    private sealed class DragRecorder : Component, IDragHandler
    {
        public Vector2 Total;
        public Vector2 Last;

        /// <summary>
        /// Total adds up the deltas while Last keeps only the newest position, so tests can check
        /// movement or place.
        /// </summary>
        public void OnDrag(PointerData pointer) => (Total, Last) = (Total + pointer.Delta, pointer.Position);
    }
}
