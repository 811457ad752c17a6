/*
 * Bakes each part's placement into its vertices and appends them to shared lists, so that the
 * parts come out as one mesh with one index list.
 */
namespace HullDown.Engine.Rendering;

/// <summary>Joins placed meshes into one.</summary>
public static class MeshCombiner
{
    public static Mesh Combine(string name, IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        List<Vector3> positions = [];
        List<Vector3> normals = [];
        List<Colour> colours = [];
        List<Vector2> uvs = [];
        List<int> indices = [];
        foreach (var (mesh, placement) in parts)
        {
            var first = positions.Count;
            Matrix4x4.Invert(placement, out var inverse);
            // Normals go through the inverse transpose, which keeps them square to the surface
            // when a placement scales unevenly.
            var forNormals = Matrix4x4.Transpose(inverse);
            for (var i = 0; i < mesh.Positions.Length; i++)
            {
                positions.Add(Vector3.Transform(mesh.Positions[i], placement));
                normals.Add(
                    mesh.Normals.Length > 0 ? Vector3.TransformNormal(mesh.Normals[i], forNormals).Normalised : Vector3.Up);
                colours.Add(mesh.Colours.Length > 0 ? mesh.Colours[i] : Colour.White);
                uvs.Add(mesh.Uvs.ElementAtOrDefault(i));
            }

            // A part's indices count from its own first vertex: with 24 vertices already in, its
            // index 3 becomes 27.
            indices.AddRange(mesh.Indices.Select(index => first + index));
        }

        return new Mesh(name, [.. positions], [.. normals], [.. colours], [.. uvs], [.. indices]);
    }
}
