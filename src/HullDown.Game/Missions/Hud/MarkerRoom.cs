namespace HullDown.Missions;

/// <summary>
/// Where a marker may stand on the screen: within the margins, and with no part of it on a control. A place in a control's way
/// is pulled onto the clear sides of the control's block, by one of three rules. A block that stands on the margins and leaves
/// one way round it, as every control at an edge does, takes the place as far round its clear sides as it is round the block,
/// blended between the corners, so that a marker moves steadily however its point goes, on the screen or off it. A block clear
/// of every edge, or one from edge to edge, leaves no single way round: the marker goes to the nearest clear side, and crosses
/// to another at the middle. A block that fills the room has no clear side, and the marker stays at its place, on the control.
/// </summary>
[NotCopied]
public sealed class MarkerRoom
{
    private Rect room;
    private Rect[] blocks = [];
    private int count;

    /// <summary>
    /// Takes the margins and the controls for a marker of the given footprint, in screen pixels about its middle. The footprint
    /// has to hold all that the marker can show anywhere, or it would change as the marker moves, and the marker hop with it.
    /// </summary>
    public void Mark(Rect margins, ReadOnlySpan<Rect> controls, Rect footprint)
    {
        room = margins;
        if (blocks.Length < controls.Length)
            blocks = new Rect[controls.Length];

        // Where the marker's middle may not go is each control grown by the footprint, and what counts of that lies within the
        // margins.
        count = 0;
        foreach (var control in controls)
        {
            var block = Rect.Between(control.Min - footprint.Max, control.Max - footprint.Min).Intersect(room);
            if (block is { Width: > 0, Height: > 0 })
                blocks[count++] = block;
        }

        // Blocks that meet are taken as the box round them both, so that the way round one never leads into another; and a
        // place once pulled onto a block's side is then clear of them all.
        for (var merged = true; merged;)
        {
            merged = false;
            for (var i = 0; i < count && !merged; i++)
            {
                for (var j = i + 1; j < count && !merged; j++)
                {
                    if (Touch(blocks[i], blocks[j]))
                    {
                        blocks[i] = blocks[i].Enclosing(blocks[j]);
                        blocks[j] = blocks[--count];
                        merged = true;
                    }
                }
            }
        }
    }

    /// <summary>Where a marker stands for a place within the margins: there, unless a block is in the way.</summary>
    public Vector2 Clear(Vector2 place)
    {
        for (var i = 0; i < count; i++)
        {
            if (Covers(blocks[i], place))
                return Pull(blocks[i], place);
        }

        return place;
    }

    private static bool Touch(Rect one, Rect other) =>
        one.X <= other.Max.X && other.X <= one.Max.X && one.Y <= other.Max.Y && other.Y <= one.Max.Y;

    /// <summary>A block's clear sides are free to stand on; its sides on the margins are not.</summary>
    private bool Covers(Rect block, Vector2 place) =>
        (place.X > block.X || (place.X == block.X && block.X <= room.X))
        && (place.X < block.Max.X || (place.X == block.Max.X && block.Max.X >= room.Max.X))
        && (place.Y > block.Y || (place.Y == block.Y && block.Y <= room.Y))
        && (place.Y < block.Max.Y || (place.Y == block.Max.Y && block.Max.Y >= room.Max.Y));

    /// <summary>
    /// The place on a block's clear sides for a place in it. The controls stand at the edges, so a block's sides on the margins
    /// run on from one another, and its clear sides run round the other way between the same two corners. A place on the
    /// margins goes as far round the clear sides as it is along the margins; one on a clear side stays; and within, the share
    /// round is blended between the block's corners, so that it changes steadily from the one to the other.
    /// </summary>
    private Vector2 Pull(Rect block, Vector2 place)
    {
        // Anticlockwise from the bottom left: side i runs from corner i to corner i + 1.
        Span<Vector2> corners = [block.Min, new(block.Max.X, block.Y), block.Max, new(block.X, block.Max.Y)];
        Span<bool> onMargins = [block.Y <= room.Y, block.Max.X >= room.Max.X, block.Max.Y >= room.Max.Y, block.X <= room.X];

        // How many of the block's sides lie on the margins, and which comes first of those that run on from one another.
        var sidesOnMargins = 0;
        var firstOnMargins = -1;
        for (var side = 0; side < 4; side++)
        {
            if (!onMargins[side])
                continue;
            sidesOnMargins++;
            if (!onMargins[(side + 3) % 4])
                firstOnMargins = side;
        }

        // A block clear of every edge, or one from edge to edge that cuts the room in two, leaves no single way round: the
        // marker goes to its nearest clear side, and to the other as its place crosses the middle.
        if (firstOnMargins < 0 || !IsRun(onMargins, firstOnMargins, sidesOnMargins))
            return Nearest(block, onMargins, place);

        // The share of the way round at each corner: along the margins from the first corner to the last, or back round the
        // clear sides between the same two.
        Span<float> shares = stackalloc float[4];
        var marginsLength = 0f;
        for (var i = 0; i < sidesOnMargins; i++)
            marginsLength += Length(block, firstOnMargins + i);
        var along = 0f;
        for (var i = 0; i < sidesOnMargins; i++)
        {
            shares[(firstOnMargins + i) % 4] = along / marginsLength;
            along += Length(block, firstOnMargins + i);
        }

        shares[(firstOnMargins + sidesOnMargins) % 4] = 1;
        var clearLength = 2 * (block.Width + block.Height) - marginsLength;
        along = 0;
        for (var i = 1; i < 4 - sidesOnMargins; i++)
        {
            along += Length(block, firstOnMargins - i);
            shares[(firstOnMargins - i + 4) % 4] = along / clearLength;
        }

        var across = (place - block.Min) / block.Size;
        var share = float.Lerp(float.Lerp(shares[0], shares[1], across.X), float.Lerp(shares[3], shares[2], across.X), across.Y);

        var stillToGo = share * clearLength;
        for (var i = 1; i <= 4 - sidesOnMargins; i++)
        {
            var (from, to) = (corners[(firstOnMargins - i + 5) % 4], corners[(firstOnMargins - i + 4) % 4]);
            var length = Length(block, firstOnMargins - i);

            // Not a lerp that weighs both ends: along a side, the coordinate that the side holds has to stay exactly on it.
            if (stillToGo <= length)
                return from + (to - from) * (length > 0 ? stillToGo / length : 0);
            stillToGo -= length;
        }

        return corners[(firstOnMargins + sidesOnMargins) % 4];
    }

    private static float Length(Rect block, int side) => (side % 2 + 2) % 2 == 0 ? block.Width : block.Height;

    private static bool IsRun(ReadOnlySpan<bool> onMargins, int first, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (!onMargins[(first + i) % 4])
                return false;
        }

        return true;
    }

    /// <summary>The nearest place on a clear side of a block; the place itself when the block fills the room.</summary>
    private static Vector2 Nearest(Rect block, ReadOnlySpan<bool> onMargins, Vector2 place)
    {
        Span<Vector2> onSides = [place with { Y = block.Y }, place with { X = block.Max.X }, place with { Y = block.Max.Y }, place with { X = block.X }];
        var nearest = place;
        var distance = float.PositiveInfinity;
        for (var side = 0; side < 4; side++)
        {
            if (!onMargins[side] && Vector2.Distance(place, onSides[side]) < distance)
                (nearest, distance) = (onSides[side], Vector2.Distance(place, onSides[side]));
        }

        return nearest;
    }
}
