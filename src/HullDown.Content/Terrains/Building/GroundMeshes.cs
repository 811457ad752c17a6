namespace HullDown.Content.Terrains;

/// <summary>Cuts the ground, and the hills beyond it, into squares that are culled and thinned out one by one.</summary>
public static class GroundMeshes
{
    public const float HorizonReach = 1440;

    private const int ChunkCells = 20;
    private const float ChunkSize = ChunkCells * MapGrid.Spacing;

    /// <summary>A curtain round each square hides the cracks between a fine square and a coarse one.</summary>
    private const float CurtainDepth = 3;

    public static (Mesh Near, Mesh Far)[] Chunks(MapGrid heights)
    {
        const int Across = (MapGrid.Count - 1) / ChunkCells;
        var chunks = new (Mesh, Mesh)[Across * Across];
        Parallel.For(0, chunks.Length, i =>
        {
            var corner = MapGrid.PointOf(i % Across * ChunkCells, i / Across * ChunkCells);
            chunks[i] = (Square(corner, ChunkSize, ChunkCells, MapGrid.Reach, heights.At, MapGrid.Spacing),
                Square(corner, ChunkSize, ChunkCells / 2, MapGrid.Reach, heights.At, MapGrid.Spacing));
        });
        return chunks;
    }

    public static Mesh[] Horizon(Survey survey) =>
    [
        .. Enumerable.Range(0, 36).AsParallel().AsOrdered()
            .Select(i => new Vector2(i % 6 - 3, i / 6 - 3) * MapGrid.Reach)
            .Where(corner => MapGrid.Beyond(corner + new Vector2(MapGrid.Reach / 2)) > 0)
            .Select(corner => Square(corner, MapGrid.Reach, 14, HorizonReach, survey.DistantHeightAt, 14)),
    ];

    /// <summary>A square of ground, shaded by its slopes as measured over <paramref name="softness"/> metres.</summary>
    private static Mesh Square(Vector2 corner, float size, int cells, float textureReach, Func<Vector2, float> heightAt,
        float softness)
    {
        // The outermost ring of vertices repeats the one inside it, lower down.
        int side = cells + 3;
        var positions = new Vector3[side * side];
        var normals = new Vector3[side * side];
        var uvs = new Vector2[side * side];
        var indices = new List<int>();
        for (int i = 0; i < positions.Length; i++)
        {
            var cell = new Vector2(i % side - 1, i / side - 1);
            var within = Vector2.Clamp(cell, Vector2.Zero, new Vector2(cells));
            var point = corner + within * size / cells;
            positions[i] = Compass.InWorld(point,
                heightAt(point) - (cell == within ? 0 : CurtainDepth * softness / MapGrid.Spacing));
            normals[i] = Vector3.Normalize(new(Fall(point, new(softness, 0)), 2 * softness, Fall(point, new(0, softness))));
            uvs[i] = point / (2 * textureReach) + new Vector2(0.5f);
            if (cell.X <= cells && cell.Y <= cells)
                indices.AddRange([i, i + side, i + side + 1, i, i + side + 1, i + 1]);
        }

        return new Mesh("Ground", positions, normals, [], uvs, [.. indices]);

        float Fall(Vector2 point, Vector2 step) => heightAt(point - step) - heightAt(point + step);
    }
}
