namespace HullDown.Tests.Missions;

public sealed class MarkerRoomTests
{
    private const float Spacing = 2;

    /// <summary>A move of the marker's place that is halved this often and still moves the marker is a jump.</summary>
    private const int Halvings = 12;

    /// <summary>As far as a marker may move for the least of its place's moves.</summary>
    private const float Still = 1;

    private static readonly Rect Room = new(0, 0, 1000, 600);
    private static readonly Rect Footprint = new(-40, -20, 80, 40);

    /// <summary>
    /// Every place of the room on a fine grid, its edges and corners included: the marker stands within the room and off every
    /// control, and where nothing is in its way it stands at its place. Each step between neighbours that moves the marker is
    /// halved, and halved again: a marker that follows its place moves less each time, and one that jumps moves as far however
    /// short the step. Only a block that leaves no single way round parts the room, and there the marker goes from one of its
    /// clear sides to another. The blocks are each control grown by the footprint, cut to the room, and those that meet made one.
    /// </summary>
    [Theory]
    [InlineData("in a corner", false, "0 0 200 150", "0 0 240 170")]
    [InlineData("in the far corner", false, "820 480 180 120", "780 460 220 140")]
    [InlineData("on an edge, narrow and tall", false, "450 0 50 200", "410 0 130 220")]
    [InlineData("on the left edge", false, "0 250 80 100", "0 230 120 140")]
    [InlineData("along the whole bottom", false, "0 0 1000 60", "0 0 1000 80")]
    [InlineData("two that meet", false, "0 0 200 150; 220 0 200 40", "0 0 460 170")]
    [InlineData("one in each bottom corner and one at the top", false, "0 0 150 150; 850 0 150 150; 300 560 400 40",
        "0 0 190 170; 810 0 190 170; 260 540 480 60")]
    [InlineData("clear of every edge", true, "400 250 200 100", "360 230 280 140")]
    [InlineData("from edge to edge", true, "0 250 1000 100", "0 230 1000 140")]
    public void A_marker_stands_clear_of_the_controls_and_moves_steadily(string where, bool parts, string sides, string blocked)
    {
        var controls = Rects(sides);
        var blocks = Rects(blocked);
        var room = new MarkerRoom();
        room.Mark(Room, controls, Footprint);

        var (across, up) = ((int)(Room.Width / Spacing) + 1, (int)(Room.Height / Spacing) + 1);
        var stands = new Vector2[across, up];

        List<string> faults = [];
        for (var x = 0; x < across; x++)
        {
            for (var y = 0; y < up; y++)
            {
                var place = Room.Min + new Vector2(x, y) * Spacing;
                var at = stands[x, y] = room.Clear(place);
                var shown = new Rect(at + Footprint.Min, Footprint.Size);
                if (Vector2.Clamp(at, Room.Min, Room.Max) != at)
                    faults.Add($"{place}: the marker stands at {at}, beyond the margins");
                if (Array.Find(controls, shown.Overlaps) is { Width: > 0 } under)
                    faults.Add($"{place}: the marker at {at} lies on the control at {under}");
                if (!Array.Exists(blocks, block => Inside(place, block)) && at != place)
                    faults.Add($"{place}: nothing is in the way, but the marker stands at {at}");
            }
        }

        var partings = 0;
        for (var x = 0; x < across; x++)
        {
            for (var y = 0; y < up; y++)
            {
                foreach (var (nextX, nextY) in new[] { (x + 1, y), (x, y + 1) })
                {
                    if (nextX < across && nextY < up)
                        Follow(Room.Min + new Vector2(x, y) * Spacing, Room.Min + new Vector2(nextX, nextY) * Spacing, stands[x, y], stands[nextX, nextY], Halvings);
                }
            }
        }

        Assert.True(faults.Count == 0, $"{where}: {faults.Count} faults:\n{string.Join('\n', faults.Take(20))}");
        Assert.Equal(parts, partings > 0);

        void Follow(Vector2 from, Vector2 to, Vector2 atFrom, Vector2 atTo, int halvings)
        {
            if (Vector2.Distance(atFrom, atTo) <= Still)
                return;
            if (halvings == 0)
            {
                if (parts && ClearSide(atFrom) != ClearSide(atTo))
                    partings++;
                else
                    faults.Add($"{from}: the marker jumped from {atFrom} to {atTo}");
                return;
            }

            var middle = (from + to) / 2;
            var atMiddle = room.Clear(middle);
            Follow(from, middle, atFrom, atMiddle, halvings - 1);
            Follow(middle, to, atMiddle, atTo, halvings - 1);
        }

        // Which side of the one block a marker stands on, as the line through it.
        string ClearSide(Vector2 at)
        {
            var block = blocks[0];
            return at.Y == block.Y ? "bottom" : at.Y == block.Max.Y ? "top" : at.X == block.X ? "left" : at.X == block.Max.X ? "right" : $"{at}";
        }

        static Rect[] Rects(string sides) => sides.Split("; ").Select(rect => rect.Split(' ').Select(float.Parse).ToArray())
            .Select(side => new Rect(side[0], side[1], side[2], side[3])).ToArray();

        // A block's sides on the room's edges are in the way, as the edges themselves are.
        static bool Inside(Vector2 place, Rect block)
        {
            var min = new Vector2(block.X <= Room.X ? float.NegativeInfinity : block.X, block.Y <= Room.Y ? float.NegativeInfinity : block.Y);
            var max = new Vector2(block.Max.X >= Room.Max.X ? float.PositiveInfinity : block.Max.X, block.Max.Y >= Room.Max.Y ? float.PositiveInfinity : block.Max.Y);
            return Vector2.GreaterThanAll(place, min) && Vector2.LessThanAll(place, max);
        }
    }
}
