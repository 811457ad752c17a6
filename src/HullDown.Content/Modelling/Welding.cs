namespace HullDown.Content.Modelling;

/// <summary>Makes meshes that are only seen from afar cheaper to draw.</summary>
public static class Welding
{
    private const float StepsInAMetre = 50;

    /// <summary>Merges the corners that meet, averaging their normals and colours. Texture coordinates are dropped.</summary>
    public static Mesh Welded(this Mesh mesh)
    {
        int[][] corners =
        [
            .. Enumerable.Range(0, mesh.Positions.Length)
                .GroupBy(vertex => Vector3.Round(mesh.Positions[vertex] * StepsInAMetre), (_, vertices) => vertices.ToArray()),
        ];

        int[] cornerOf = new int[mesh.Positions.Length];
        foreach (var (corner, vertices) in corners.Index())
            Array.ForEach(vertices, vertex => cornerOf[vertex] = corner);

        return new Mesh(
            mesh.Name,
            Array.ConvertAll(corners, vertices => mesh.Positions[vertices[0]]),
            Array.ConvertAll(corners, NormalOf),
            Array.ConvertAll(corners, vertices => Colour.From(Mean(vertices, vertex => mesh.Colours[vertex].Rgba))),
            [],
            Array.ConvertAll(mesh.Indices, vertex => cornerOf[vertex]));

        // The two sides of a leaf cancel out, so there is a slight pull upwards.
        Vector3 NormalOf(int[] vertices) =>
            (Mean(vertices, vertex => mesh.Normals[vertex].AsVector4()).AsVector3() + Vector3.Up * 0.01f).Normalised;
    }

    private static Vector4 Mean(int[] vertices, Func<int, Vector4> valueOf) =>
        vertices.Aggregate(Vector4.Zero, (sum, vertex) => sum + valueOf(vertex)) / vertices.Length;
}
