namespace HullDown.Engine.Physics;

/// <summary>Any number of obstacles, sorted into cells so that a question costs only as much as the few that are near.</summary>
public sealed class ObstacleField : Asset
{
    /// <summary>A cell also lists what stands this far outside it, so one cell answers for a whole tank.</summary>
    private const float Margin = 5;

    private const float CellSize = 16;

    private readonly Solid[] solids;
    private readonly int[] everything;
    private readonly int[][] cells;
    private readonly Vector2 origin;
    private readonly int columns;
    private readonly int rows;

    public ObstacleField(IEnumerable<Obstacle> obstacles)
    {
        Obstacles = [.. obstacles];
        solids = [.. Obstacles.Select(obstacle => obstacle.Solid)];
        everything = [.. Enumerable.Range(0, solids.Length)];

        var areas = Obstacles.Select(AreaOf).ToArray();
        origin = areas.Aggregate(Vector2.Zero, (corner, area) => Vector2.Min(corner, area.Min));
        (columns, rows) = CellAt(areas.Aggregate(Vector2.Zero, (corner, area) => Vector2.Max(corner, area.Max)));
        var lists = new List<int>?[++columns * ++rows];
        for (int i = 0; i < areas.Length; i++)
        {
            var (left, near) = CellAt(areas[i].Min);
            var (right, far) = CellAt(areas[i].Max);
            for (int z = near; z <= far; z++)
            {
                for (int x = left; x <= right; x++)
                    (lists[z * columns + x] ??= []).Add(i);
            }
        }

        cells = [.. lists.Select(list => list?.ToArray() ?? [])];
    }

    public IReadOnlyList<Obstacle> Obstacles { get; }

    internal ref readonly Solid this[int index] => ref solids[index];

    /// <summary>The numbers of the obstacles that may touch a shape.</summary>
    internal ReadOnlySpan<int> Near(in Solid solid)
    {
        if (solid.Reach > Margin)
            return everything;

        var (x, z) = CellAt(new Vector2(solid.Centre.X, solid.Centre.Z));
        return (uint)x < columns && (uint)z < rows ? cells[z * columns + x] : [];
    }

    /// <summary>Cuts the cast short at the first obstacle in its way.</summary>
    internal bool Stop(ref Cast cast)
    {
        var start = (new Vector2(cast.Origin.X, cast.Origin.Z) - origin) / CellSize;
        var walk = new GridWalk(start, new Vector2(cast.Direction.X, cast.Direction.Z) / CellSize, cast.Length, columns, rows);
        bool stopped = false;
        while (walk.MoveNext() && walk.Enter <= cast.Length)
        {
            foreach (int index in cells[walk.Z * columns + walk.X])
                stopped |= solids[index].Stop(ref cast);
        }

        return stopped;
    }

    private static (Vector2 Min, Vector2 Max) AreaOf(Obstacle obstacle)
    {
        var centre = new Vector2(obstacle.Centre.X, obstacle.Centre.Z);
        var reach = new Vector2(obstacle.Radius + Margin);
        return (centre - reach, centre + reach);
    }

    private (int X, int Z) CellAt(Vector2 point) =>
        ((int)MathF.Floor((point.X - origin.X) / CellSize), (int)MathF.Floor((point.Y - origin.Y) / CellSize));
}
