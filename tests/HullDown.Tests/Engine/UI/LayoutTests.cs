/*
 * Checks where layout puts boxes, in screen pixels measured from the bottom left. Each test builds
 * a tree with the fixture's Box and the Pieces helpers, shows it on the scaled canvas, steps the
 * game so that layout runs, and compares screen rectangles through Near.
 */
using HullDown.Content.Screens;

namespace HullDown.Tests.Engine.UI;

public sealed class LayoutTests : UIFixture
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 2560 by 1080 gives min(2, 1.5) =
    /// 1.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(640, 720, 0.5f)]
    public void An_anchored_box_keeps_to_its_corner_at_the_canvas_scale(float width, float height, float scale)
    {
        SceneObject box = Show(Box("Box", 100, 40).At(Anchor.TopRight, 20, 10));

        Game.Resize(new Vector2(width, height));
        Game.Step();

        Assert.Equal(new Rect(width - 120 * scale, height - 50 * scale, 100 * scale, 40 * scale), OnScreen(box), Near);
    }

    [Fact]
    public void A_position_set_in_pixels_is_read_back_as_an_anchored_position_and_survives_copying()
    {
        Game.Resize(new Vector2(2560, 1440));
        Game.Step();
        SceneObject box = Show(Box("Box", 10, 10).At(Anchor.BottomLeft));

        box.Transform.Position = new Vector3(200, 100, 0);

        // The canvas is scaled by 2 here, so 200 by 100 pixels are 100 by 50 canvas units.
        Assert.Equal(new Vector2(100, 50), box.Rect.AnchoredPosition);
        Assert.Equal(OnScreen(box), OnScreen(box.Copy(Root.Transform)), Near);
    }

    [Fact]
    public void Nested_groups_fit_their_contents_share_spare_room_and_close_up_when_a_child_hides()
    {
        SceneObject wide = Box("Wide", 300, 20);
        SceneObject first = Box("First", 50, 30);
        SceneObject filler = Box("Filler", 0, 10).Growing();
        SceneObject column = Show(Pieces.Column(10, wide, Pieces.Row(5, first, filler))
            .Stretched().Padded(8).At(Anchor.BottomLeft));
        Game.Step();

        // Height is 8 + 20 + 10 + 30 + 8 = 76, and width is 300 plus 8 on either side.
        Assert.Equal(new Rect(0, 0, 316, 76), OnScreen(column), Near);
        Assert.Equal(new Rect(8, 48, 300, 20), OnScreen(wide), Near);
        // The filler starts at 8 + 50 + 5 = 63 and takes the remaining 300 - 55 = 245. It is 10
        // high and centred in a row of 30, hence Y = 8 + 10.
        Assert.Equal(new Rect(63, 18, 245, 10), OnScreen(filler), Near);

        first.Active = false;
        Game.Step();

        // The hidden child gives up its width, its gap and its height, so the row shrinks to 10.
        Assert.Equal(new Rect(8, 8, 300, 10), OnScreen(filler), Near);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left_and_leaves_a_moved_cell_alone()
    {
        SceneObject[] cells = [Box("A", 1, 1), Box("B", 1, 1), Box("C", 1, 1)];
        Show(Pieces.Cells(2, new Vector2(40, 20), 4, cells).At(Anchor.BottomLeft));
        Game.Step();

        cells[2].Rect.AnchoredPosition += new Vector2(7, 0);
        // A further step gives layout the chance to pull the moved cell back, which it must not
        // do.
        Game.Step();

        Assert.Equal([new(0, 24, 40, 20), new(44, 24, 40, 20), new Rect(7, 0, 40, 20)], cells.Select(OnScreen), Near);
    }

    /// <summary>
    /// Passed to Assert.Equal as the comparer, so float rounding in the scaling does not fail a
    /// test: both corners together may be off by less than 0.01 pixel.
    /// </summary>
    private static bool Near(Rect expected, Rect actual) =>
        Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.01f;
}
