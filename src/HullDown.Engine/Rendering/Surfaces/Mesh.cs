namespace HullDown.Engine.Rendering;

/// <summary>Triangles whose fronts wind clockwise. Normals, colours (sRGB) and texture coordinates may be left empty.</summary>
public sealed class Mesh : Asset
{
    private readonly Lazy<Geometry> geometry;

    public Mesh(string name, Vector3[] positions, Vector3[] normals, Colour[] colours, Vector2[] uvs, int[] indices)
    {
        Name = name;
        geometry = new Lazy<Geometry>(new Geometry(positions, normals, colours, uvs, indices));
        RecalculateBounds();
    }

    /// <summary>A mesh that is built when its vertices are first read, which without a window may be never.</summary>
    public Mesh(string name, Bounds bounds, Func<Mesh> build)
    {
        Name = name;
        Bounds = bounds;
        geometry = new Lazy<Geometry>(() => build().geometry.Value);
    }

    public Vector3[] Positions => geometry.Value.Positions;
    public Vector3[] Normals => geometry.Value.Normals;
    public Colour[] Colours => geometry.Value.Colours;
    public Vector2[] Uvs => geometry.Value.Uvs;
    public int[] Indices => geometry.Value.Indices;
    public Bounds Bounds { get; set; }
    public bool IsBuilt => geometry.IsValueCreated;

    /// <summary>Rises with every change, so that a copy on the graphics card knows when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Builds a deferred mesh now; safe on any thread.</summary>
    public void Prepare() => _ = geometry.Value;

    /// <summary>Call after writing to the arrays.</summary>
    public void MarkChanged() => Version++;

    public void RecalculateBounds() => Bounds = Bounds.Of(Positions);

    private sealed record Geometry(Vector3[] Positions, Vector3[] Normals, Colour[] Colours, Vector2[] Uvs, int[] Indices);
}
