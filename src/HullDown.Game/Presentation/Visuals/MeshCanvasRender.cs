namespace HullDown.Presentation;

/// <summary>Draws a mesh flat on a canvas, centred on its bounds.</summary>
public sealed class MeshCanvasRender : Graphic
{
    public Mesh? mesh;
    public Vector3 Scale = Vector3.One;

    /// <summary>Canvas units to a unit of the mesh.</summary>
    public float lol = 1;

    /// <summary>How many entries of the mesh's index list are drawn; each three make a triangle.</summary>
    public int hoi;

    public override Texture? MainTexture => Material?.MainTexture;

    /// <summary>A copy of the mesh, stretched by <see cref="Scale"/>.</summary>
    public Mesh? UpdateScale() => mesh is null
        ? null
        : new Mesh(
            mesh.Name, [.. mesh.Positions.Select(point => point * Scale)], mesh.Normals, mesh.Colours, mesh.Uvs, mesh.Indices);

    protected override void OnPopulateMesh(UIMesh drawn)
    {
        if (mesh is null)
            return;

        foreach (var index in mesh.Indices.Take(hoi))
        {
            var position = (mesh.Positions[index] - mesh.Bounds.Centre) * lol;
            var vertex = drawn.AddVertex(position.XY, mesh.Uvs.ElementAtOrDefault(index), Colour.White);
            if (vertex % 3 == 2)
                drawn.AddTriangle(vertex - 2, vertex - 1, vertex);
        }
    }
}
