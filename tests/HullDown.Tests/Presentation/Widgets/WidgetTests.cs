/*
 * Drives interface widgets in an otherwise empty game: list rows, drag and drop, and a slider.
 * xUnit makes a new instance for each test case, so each has its own game, disposed of afterwards.
 * The two drag tests put their widgets on a canvas through OnCanvas, step a frame, drag the
 * pointer and then read the outcome.
 */
using OstmereGames.UI;

namespace HullDown.Tests.Presentation;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rows_are_made_on_need_from_the_top_down_in_alternating_colours()
    {
        var template = new RowItem { BackGround = new Image() };
        _ = new SceneObject("Row", new RectTransform { SizeDelta = new Vector2(100, 40) }, template.BackGround, template);
        var view = new ScrollView { Content = OnCanvas("Content").Get<RectTransform>() };
        Colour[] colours = [Colour.Red, Colour.Blue];
        var rows = RowHelper.CreateRows(template, 2, view, colours, setActive: false);
        RowHelper.CreateRowsIfNotExist(template, ref rows, 3, view, colours);
        // The rows expected below treat these numbers as indexes: 3 leaves four rows, 4 x 40 = 160
        // high, and 1 adds none. Row 0 is never asked for, so it stays inactive.
        RowHelper.CreateRowsIfNotExist(template, ref rows, 1, view, colours);

        Assert.Equal(160, view.Content!.Size.Y);
        Assert.Equal(
            [(-20, Colour.Red, false), (-60, Colour.Blue, true), (-100, Colour.Red, true), (-140, Colour.Blue, true)],
            rows.Select(row => (row.RectTransform.AnchoredPosition.Y, row.BackGround!.Colour, row.Object.Active)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_interactable_draggable_is_carried_by_its_grab_point_onto_a_drop_target(bool interactable)
    {
        var target = OnCanvas("Target", new RigidBody2D(), new UIDroppable());
        target.Transform.LocalPosition = new Vector3(300, 0, 0);
        var piece = OnCanvas("Piece", new Image(), new UIDraggable { Interactable = interactable });
        game.Step();
        // Grabbed 20 off its centre and released 20 off the target's, the piece must travel the
        // pointer's 300 and not 320.
        game.Drag(Screen.Centre + new Vector2(20, 10), Screen.Centre + new Vector2(320, 10));
        game.Step(2);

        Assert.Equal(interactable ? 300 : 0, piece.Transform.LocalPosition.X, 1);
        Assert.Equal(interactable, target.Get<UIDroppable>()!.curDragable is not null);
    }

    [Fact]
    public void A_snapping_slider_tells_its_value_once_at_the_end_of_a_drag()
    {
        List<float> told = [];
        var slider = new UISlider { MaxValue = 10 };
        slider.OnValueChanged.AddListener(told.Add);
        OnCanvas("Slider", new Image(), slider);
        game.Step();
        game.Drag(Screen.Centre + new Vector2(-30, 0), Screen.Centre + new Vector2(-14, 0));
        // Comparing the whole list checks the count too: a value told midway through the drag
        // would add an entry.
        Assert.Equal([4], told);
    }

    private static SceneObject OnCanvas(string name, params Component[] components)
    {
        // Reuses a canvas already on the stage, so target and piece share one.
        var canvas = Stage.Find<Canvas>()?.Object ?? Stage.Add(new SceneObject("Canvas", new RectTransform(), new Canvas()));
        return canvas.AddChild(new SceneObject(name, [new RectTransform(), .. components]));
    }
}
