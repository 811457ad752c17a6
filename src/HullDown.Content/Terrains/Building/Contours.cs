namespace HullDown.Content.Terrains;

/// <summary>Traces the lines along which a grid has one value.</summary>
public static class Contours
{
    private const float Tolerance = 0.7f;

    /// <summary>The lines, with few corners, each running so that the higher values lie on its right.</summary>
    public static List<List<Vector2>> Of(MapGrid grid, float level)
    {
        var next = LinkCrossings(grid, level);
        var entered = next.Values.ToHashSet();
        var lines = new List<List<Vector2>>();

        // Lines that run off the grid must be followed from their beginning; the rest are rings.
        foreach (var start in next.Keys.OrderBy(entered.Contains).ToList())
        {
            var line = new List<Vector2> { Crossing(grid, level, start) };
            for (var edge = start; next.Remove(edge, out edge);)
                line.Add(Crossing(grid, level, edge));
            if (line.Count > 2)
                lines.Add([line[0], .. Simplified(line, 0, line.Count - 1)]);
        }

        return lines;
    }

    private static Dictionary<Edge, Edge> LinkCrossings(MapGrid grid, float level)
    {
        var next = new Dictionary<Edge, Edge>();
        for (int z = 0; z < MapGrid.Count - 1; z++)
        {
            for (int x = 0; x < MapGrid.Count - 1; x++)
            {
                // Corner i and edge i, which leaves it, go clockwise round the cell.
                ReadOnlySpan<bool> above =
                    [grid[x, z] > level, grid[x, z + 1] > level, grid[x + 1, z + 1] > level, grid[x + 1, z] > level];
                ReadOnlySpan<Edge> edges = [new(x, z, true), new(x, z + 1, false), new(x + 1, z, true), new(x, z, false)];
                for (int from = 0; from < 4; from++)
                {
                    if (!above[from] || above[(from + 1) % 4])
                        continue;

                    int to = from + 1;
                    while (!above[(to + 1) % 4])
                        to++;
                    next[edges[from]] = edges[to % 4];
                }
            }
        }

        return next;
    }

    private static Vector2 Crossing(MapGrid grid, float level, Edge edge)
    {
        var (x, z) = edge.Northward ? (edge.X, edge.Z + 1) : (edge.X + 1, edge.Z);
        float share = (level - grid[edge.X, edge.Z]) / (grid[x, z] - grid[edge.X, edge.Z]);
        return Vector2.Lerp(MapGrid.PointOf(edge.X, edge.Z), MapGrid.PointOf(x, z), share);
    }

    /// <summary>The corners that matter after <paramref name="first"/>, up to and with <paramref name="last"/>.</summary>
    private static IEnumerable<Vector2> Simplified(List<Vector2> line, int first, int last)
    {
        var chord = line[last] - line[first];
        float worst = Tolerance;
        int split = -1;
        for (int i = first + 1; i < last; i++)
        {
            var offset = line[i] - line[first];
            float share = chord == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(offset, chord) / chord.LengthSquared(), 0, 1);
            float error = (offset - chord * share).Length();
            if (error > worst)
                (worst, split) = (error, i);
        }

        return split < 0 ? [line[last]] : Simplified(line, first, split).Concat(Simplified(line, split, last));
    }

    private readonly record struct Edge(int X, int Z, bool Northward);
}
