namespace HullDown.Desktop.Graphics;

/// <summary>Makes the meshes of the sky and the sea, which are both rings round the y axis.</summary>
internal static class RingMesh
{
    /// <summary>Joins rings, each given by its radius (x) and height (y), for a two-sided material.</summary>
    public static Mesh Through(string name, int segments, IEnumerable<Vector2> rings)
    {
        Vector3[] positions =
        [
            .. from ring in rings
               from segment in Enumerable.Range(0, segments)
               let turn = MathF.SinCos(segment * MathF.Tau / segments)
               select new Vector3(turn.Sin * ring.X, ring.Y, turn.Cos * ring.X),
        ];

        List<int> indices = [];
        for (int i = 0; i < positions.Length - segments; i++)
        {
            int next = i - i % segments + (i + 1) % segments;
            indices.AddRange(i, next, i + segments, next, next + segments, i + segments);
        }

        return new Mesh(name, positions, [], [], [], [.. indices]);
    }
}
