namespace HullDown.Tests.Missions;

public sealed class MarkerRoomTests
{
    private const float Spacing = 2;

    /// <summary>Most a marker may move for its place's move before it counts as a jump: the way round a narrow block is long.</summary>
    private const float MostMove = 8 * Spacing;

    private static readonly Rect Room = new(0, 0, 1000, 600);
    private static readonly Rect Footprint = new(-40, -20, 80, 40);

    /// <summary>
    /// Every place of the room on a fine grid, its edges and corners included: the marker stands within the room and off every
    /// control, where nothing is in its way it stands at its place, and it moves little where its place moves little. Only a
    /// block that leaves no single way round parts the room, and there the marker goes from one of its clear sides to another.
    /// </summary>
    [Theory]
    [InlineData("in a corner", false, "0 0 200 150")]
    [InlineData("in the far corner", false, "820 480 180 120")]
    [InlineData("on an edge, narrow and tall", false, "450 0 50 200")]
    [InlineData("on the left edge", false, "0 250 80 100")]
    [InlineData("along the whole bottom", false, "0 0 1000 60")]
    [InlineData("two that meet", false, "0 0 200 150; 220 0 200 40")]
    [InlineData("one in each bottom corner and one at the top", false, "0 0 150 150; 850 0 150 150; 300 560 400 40")]
    [InlineData("clear of every edge", true, "400 250 200 100")]
    [InlineData("from edge to edge", true, "0 250 1000 100")]
    public void A_marker_stands_clear_of_the_controls_and_moves_steadily(string where, bool parts, string sides)
    {
        var controls = sides.Split("; ").Select(control => control.Split(' ').Select(float.Parse).ToArray())
            .Select(side => new Rect(side[0], side[1], side[2], side[3])).ToArray();
        var room = new MarkerRoom();
        room.Mark(Room, controls, Footprint);
        // The ways of controls that meet keep a marker out of the box round them all.
        List<Rect> ways = [];
        foreach (var control in controls)
        {
            var way = Rect.Between(control.Min - Footprint.Max, control.Max - Footprint.Min);
            for (int other; (other = ways.FindIndex(known => Meet(known, way))) >= 0; ways.RemoveAt(other))
                way = way.Enclosing(ways[other]);
            ways.Add(way);
        }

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
                if (!ways.Exists(way => Inside(place, way)) && at != place)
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
                    if (nextX == across || nextY == up || Vector2.Distance(stands[x, y], stands[nextX, nextY]) <= MostMove)
                        continue;
                    if (parts && ClearSide(stands[x, y]) != ClearSide(stands[nextX, nextY]))
                        partings++;
                    else
                        faults.Add($"{Room.Min + new Vector2(x, y) * Spacing}: the marker jumped from {stands[x, y]} to {stands[nextX, nextY]}");
                }
            }
        }

        Assert.True(faults.Count == 0, $"{where}: {faults.Count} faults:\n{string.Join('\n', faults.Take(20))}");
        Assert.Equal(parts, partings > 0);

        static bool Meet(Rect one, Rect other) => Vector2.LessThanOrEqualAll(one.Min, other.Max) && Vector2.LessThanOrEqualAll(other.Min, one.Max);

        static bool Inside(Vector2 place, Rect way) => Vector2.GreaterThanAll(place, way.Min) && Vector2.LessThanAll(place, way.Max);

        // Which side of the one block a marker stands on, as the line through it.
        string ClearSide(Vector2 at)
        {
            var block = Rect.Between(controls[0].Min - Footprint.Max, controls[0].Max - Footprint.Min);
            return at.X == block.X ? "left" : at.X == block.Max.X ? "right" : at.Y == block.Y ? "bottom" : at.Y == block.Max.Y ? "top" : $"{at}";
        }
    }
}
