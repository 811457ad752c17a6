/*
 * Builds small canvases and inspects the draw list made from them: vertices, colours, clip
 * rectangles and batches. Tests put boxes on the fixture's canvas with Show, then call
 * BuildDrawList and read the geometry back, four vertices to a quad. Expected positions are screen
 * pixels with Y upwards on a 1280 by 720 screen, where a box without an anchor is centred at (640,
 * 360).
 */
using HullDown.Content.Screens;

namespace HullDown.Tests.Engine.UI;

public sealed class DrawingTests : UIFixture
{
    /// <summary>
    /// A smallest size of 0 forbids shrinking. The box is 40 high, so two lines at full size
    /// already spill, and a word without spaces stays on one line however narrow the box.
    /// </summary>
    [Theory]
    [InlineData("one two", 1000, 0, 1, false)]
    [InlineData("one\ntwo", 1000, 0, 2, true)]
    [InlineData("one two three", 60, 0, 3, true)]
    [InlineData("one two three", 60, 6, 2, false)]
    [InlineData("unbreakable", 60, 0, 1, true)]
    [InlineData("unbreakable", 60, 6, 1, false)]
    public void Text_wraps_at_spaces_and_shrinks_only_when_allowed(
        string words, float width, float smallest, int lines, bool spills)
    {
        var text = new Text { Font = Fonts.Reading, Value = words, SmallestSize = smallest };
        Show(Box("Text", width, 40, text));

        Assert.Equal((lines, spills), (text.LineCount, text.Overflows));
    }

    /// <summary>
    /// Tag names match in either case, and bold or size tags vanish without ending the colour
    /// around them. An unclosed tag is shown as its own twelve characters. Spaces make no quads, so
    /// "1 &lt; 2" gives three colours.
    /// </summary>
    [Theory]
    [InlineData("<COLOR=#FF0000>a</Color>b", "FF0000 FFFFFF")]
    [InlineData("<color=lime>a<b><size=30>b</size></b></color>c", "00FF00 00FF00 FFFFFF")]
    [InlineData("<color=#00F>", "FFFFFF FFFFFF FFFFFF FFFFFF FFFFFF FFFFFF FFFFFF FFFFFF FFFFFF FFFFFF FFFFFF FFFFFF")]
    [InlineData("1 < 2", "FFFFFF FFFFFF FFFFFF")]
    public void Tags_colour_their_letters_and_anything_else_is_shown(string words, string colours)
    {
        Show(Box("Text", 500, 40, new Text { Font = Fonts.Reading, Value = words }));

        IEnumerable<uint> letters = UISystem.BuildDrawList().Vertices.ToArray().Chunk(4).Select(quad => quad[0].Colour);

        // The lowest three bytes of the packed colour are red, green and blue; the fourth, alpha,
        // is left out.
        Assert.Equal(colours, string.Join(' ', letters.Select(bits => Convert.ToHexString(BitConverter.GetBytes(bits), 0, 3))));
    }

    /// <summary>
    /// The box spans 540 to 740 by 310 to 410. A quarter is 50 pixels of width or 25 of height, and
    /// the round fills start at the top, so a quarter turn covers an upper quadrant.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightwards, 540, 310, 590, 410)]
    [InlineData(FillDirection.Downwards, 540, 385, 740, 410)]
    [InlineData(FillDirection.Clockwise, 640, 360, 740, 410)]
    [InlineData(FillDirection.Anticlockwise, 540, 360, 640, 410)]
    public void A_quarter_filled_image_covers_the_right_quarter(FillDirection fill, int left, int bottom, int right, int top)
    {
        Show(Box("Bar", 200, 100, new Image { Sprite = Plates.Flat.Sprite, Fill = fill, FillAmount = 0.25f }));

        Vector2[] corners = [.. UISystem.BuildDrawList().Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position))];

        Assert.Equal(
            (new(left, bottom), new Vector2(right, top)),
            (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
    }

    [Fact]
    public void Fades_multiply_down_the_tree_and_a_mask_clips_only_its_children()
    {
        SceneObject inner = Box("Inner", 500, 500, new FadeGroup { Alpha = 0.4f }, new Image());
        Show(Box("Outer", 100, 50, new FadeGroup { Alpha = 0.5f }, new Image(), new Mask(), inner));

        UIDrawList list = UISystem.BuildDrawList();

        // The outer image keeps the whole screen as its clip. The 500-pixel inner one is cut to
        // the masked box, whose corner is at 640 - 50 and 360 - 25.
        Assert.Equal([new(0, 0, 1280, 720), new Rect(590, 335, 100, 50)], list.Batches.ToArray().Select(batch => batch.Clip));
        // The last vertex belongs to the inner image: 0.5 × 0.4 × 255 = 51 in the alpha byte.
        Assert.Equal(51u, list.Vertices[^1].Colour >> 24);
    }

    [Fact]
    public void Letters_that_outgrow_the_atlas_all_end_up_in_the_larger_one()
    {
        const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
        // Three sizes of 26 letters need 78 separate glyphs.
        for (int size = 200; size < 203; size++)
            Show(Box("Text", 9000, 400, new Text { Font = Fonts.Stencil, FontSize = size, Value = Alphabet }));

        UIBatch batch = Assert.Single(UISystem.BuildDrawList().Batches.ToArray());

        Assert.Equal(2048, batch.Texture!.Width);
        // Distinct texture corners for all 78 quads show that no two letters point at the same
        // place after the atlas has grown.
        Assert.Equal(3 * 26, UISystem.BuildDrawList().Vertices.ToArray().Chunk(4).DistinctBy(quad => quad[0].UV).Count());
    }

    [Fact]
    public void A_screen_with_a_changing_figure_and_bar_allocates_nothing()
    {
        Show(Frames.Dialog("", Labels.Figure("10").Its(out Text figure), Widgets.Meter(Theme.Amber, out Image bar)));
        long before = 0;

        for (int frame = 0; frame < 40; frame++)
        {
            // The first 20 frames are a warm-up in which both texts and both fill amounts have
            // been drawn, so caches and buffers are filled before counting starts.
            before = frame == 20 ? GC.GetAllocatedBytesForCurrentThread() : before;
            figure.Write(frame % 2 == 0 ? "10" : "25");
            bar.FillAmount = frame % 2 == 0 ? 1 : 0.5f;
            Game.Runtime.Step();
            UISystem.BuildDrawList();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
