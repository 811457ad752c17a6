namespace HullDown.Content.Modelling;

/// <summary>Collects vertex-coloured shapes (see <see cref="Shapes"/>) into one mesh. Builders share no state.</summary>
public sealed class MeshBuilder
{
    /// <summary>Faces that meet more sharply than this cosine keep their edge even when smooth.</summary>
    private const float CreaseCosine = 0.6f;

    private const float Degree = MathF.PI / 180;
    private const float LeastArea = 1e-7f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 transform = Matrix4x4.Identity;

    public Colour Colour { get; set; } = Colour.White;

    public BakedShading Shading { get; set; } = BakedShading.Standard;

    /// <summary>Whether shapes are shaded as curved surfaces instead of as facets.</summary>
    public bool Smooth { get; set; }

    /// <summary>How often a texture repeats in a metre. It is projected along the axis nearest to each face's normal.</summary>
    public float TextureDensity { get; set; }

    /// <summary>
    /// Until the next <see cref="Paint"/>, gives the texture coordinate for a position and its face's normal instead.
    /// </summary>
    public Func<Vector3, Vector3, Vector2>? Mapping { get; set; }

    /// <summary>
    /// Above 0 the model is for the distance: no chamfers, fewer sides, and no shape with less surface than this.
    /// </summary>
    public float LeastSurface { get; init; }

    public bool IsCoarse => LeastSurface > 0;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Chooses the colour for the shapes that follow.</summary>
    public MeshBuilder Paint(Colour colour)
    {
        Colour = colour;
        Mapping = null;
        return this;
    }

    /// <summary>Moves and turns the frame in which shapes are given, until the result is disposed.</summary>
    public Frame At(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        Push(Matrix4x4.CreateFromYawPitchRoll(yaw * Degree, pitch * Degree, roll * Degree)
            * Matrix4x4.CreateTranslation(x, y, z));

    public Frame At(Vector3 position, float pitch = 0, float yaw = 0, float roll = 0) =>
        At(position.X, position.Y, position.Z, pitch, yaw, roll);

    public Frame Scaled(float x, float y, float z) => Push(Matrix4x4.CreateScale(x, y, z));

    public Frame Push(Matrix4x4 local)
    {
        var frame = new Frame(this, transform);
        transform = local * transform;
        return frame;
    }

    /// <summary>Draws something as given and again mirrored in x.</summary>
    public MeshBuilder Mirrored(Action draw)
    {
        draw();
        using (Scaled(-1, 1, 1))
            draw();
        return this;
    }

    /// <summary>Draws something several times, turned evenly about the y axis.</summary>
    public MeshBuilder Around(int count, Action draw)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(0, 0, 0, yaw: 360f * i / count))
                draw();
        }

        return this;
    }

    /// <summary>Draws something several times, each a step further than the last.</summary>
    public MeshBuilder Row(int count, Vector3 step, Action draw)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(step * i))
                draw();
        }

        return this;
    }

    public MeshBuilder Add(Solid solid, float chamfer = 0)
    {
        if (chamfer > 0 && !IsCoarse)
            solid = solid.Chamfered(chamfer);
        solid = solid with { Points = Array.ConvertAll(solid.Points, point => Vector3.Transform(point, transform)) };

        var mirrored = IsMirrored;
        var areas = solid.Faces.ConvertAll(face => solid.AreaOf(face) * (mirrored ? -1 : 1));
        if (areas.Sum(area => area.Length()) < LeastSurface)
            return this;

        var neighbours = Smooth ? NormalsByPoint(solid, areas) : null;
        var (low, high) = (solid.Points.Min(point => point.Y), solid.Points.Max(point => point.Y));
        foreach (var (f, face) in solid.Faces.Index().Where(entry => areas[entry.Index].Length() > LeastArea))
        {
            var flat = Vector3.Normalize(areas[f]);
            var corners = face.Select(i => solid.Points[i]).Distinct().ToArray();
            AddTriangles(Triangulate(corners, flat), mirrored);
            foreach (var point in corners)
            {
                var normal = neighbours is null ? flat : Blend(neighbours[point], flat);
                var heightInShape = high - low > 0.01f ? (point.Y - low) / (high - low) : 1;
                var shade = Shading.At(point.Y, heightInShape, normal, f >= solid.FirstEdgeFace);
                var colour = Colour.Shaded(shade);
                var uv = Mapping?.Invoke(point, flat) ?? Project(point, flat) * TextureDensity;
                vertices.Add(new Vertex(point, normal, uv, colour));
            }
        }

        return this;
    }

    /// <summary>
    /// Adds a convex, clockwise face whose corners have their own colours and coordinates; nothing is baked in.
    /// </summary>
    public MeshBuilder Face(params ReadOnlySpan<(Vector3 Position, Colour Colour, Vector2 UV)> corners)
    {
        var normal = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
        AddTriangles(Enumerable.Range(2, corners.Length - 2).SelectMany(i => new[] { 0, i - 1, i }).ToList(), IsMirrored);
        var normals = NormalTransform;
        foreach (var corner in corners)
            AddVertex(new Vertex(corner.Position, normal, corner.UV, corner.Colour), normals);
        return this;
    }

    /// <summary>Adds a copy of what another builder holds, in the current frame.</summary>
    public MeshBuilder Append(MeshBuilder other)
    {
        AddTriangles(other.indices, IsMirrored);
        var normals = NormalTransform;
        foreach (var vertex in other.vertices)
            AddVertex(vertex, normals);
        return this;
    }

    /// <summary>Where a ray first meets the front of what has been drawn, all in the current frame.</summary>
    public (Vector3 Point, Vector3 Normal)? Probe(Vector3 origin, Vector3 direction)
    {
        Matrix4x4.Invert(transform, out var toFrame);
        var (start, heading) = (Vector3.Transform(origin, transform), Vector3.TransformNormal(direction, transform));
        var (nearest, nearestNormal) = (float.PositiveInfinity, Vector3.Zero);
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var normal = Vector3.Cross(b - a, c - a);
            var distance = Vector3.Dot(a - start, normal) / Vector3.Dot(heading, normal);
            if (distance > 0 && distance < nearest && Passes(a, b) && Passes(b, c) && Passes(c, a))
                (nearest, nearestNormal) = (distance, normal);
        }

        return float.IsFinite(nearest)
            ? (origin + direction * nearest, Vector3.Normalize(Vector3.TransformNormal(nearestNormal, toFrame)))
            : null;

        bool Passes(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from - start, to - from), heading) <= 1e-6f;
    }

    public Mesh Build(string name) => new(
        name,
        [.. vertices.Select(vertex => vertex.Position)],
        [.. vertices.Select(vertex => vertex.Normal)],
        [.. vertices.Select(vertex => vertex.Colour)],
        [.. vertices.Select(vertex => vertex.UV)],
        [.. indices]);

    private bool IsMirrored => transform.GetDeterminant() < 0;

    private Matrix4x4 NormalTransform => Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : transform;

    private void AddVertex(Vertex vertex, in Matrix4x4 normals) => vertices.Add(vertex with
    {
        Position = Vector3.Transform(vertex.Position, transform),
        Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals)),
    });

    /// <summary>Adds triangles over the vertices that come next.</summary>
    private void AddTriangles(List<int> triangles, bool reversed)
    {
        for (var i = 0; i < triangles.Count; i++)
            indices.Add(vertices.Count + triangles[reversed ? triangles.Count - 1 - i : i]);
    }

    private static Vector2 Project(Vector3 point, Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        if (size.Y >= size.X && size.Y >= size.Z)
            return new Vector2(point.Z, point.X);
        return new Vector2(size.X > size.Z ? point.Z : point.X, -point.Y);
    }

    private static List<int> Triangulate(Vector3[] corners, Vector3 normal)
    {
        if (corners.Length == 3)
            return [0, 1, 2];
        if (corners.Length == 4 && Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]),
                Vector3.Cross(corners[2] - corners[0], corners[3] - corners[0])) > 0)
            return [0, 1, 2, 0, 2, 3];

        var across = Vector3.Normalize(corners[1] - corners[0]);
        var along = Vector3.Cross(normal, across);
        return Outline.Triangulate(
            Array.ConvertAll(corners, point => new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, along))));
    }

    private static ILookup<Vector3, Vector3> NormalsByPoint(Solid solid, List<Vector3> areas) => solid.Faces.Index()
        .Where(face => areas[face.Index].Length() > LeastArea)
        .SelectMany(face => face.Item.Select(i => (Point: solid.Points[i], Normal: Vector3.Normalize(areas[face.Index]))))
        .ToLookup(corner => corner.Point, corner => corner.Normal);

    private static Vector3 Blend(IEnumerable<Vector3> normals, Vector3 own) =>
        Vector3.Normalize(normals.Where(normal => Vector3.Dot(normal, own) > CreaseCosine).Aggregate(Vector3.Add));

    /// <summary>Returns the builder to its earlier frame when disposed.</summary>
    public readonly struct Frame(MeshBuilder builder, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => builder.transform = earlier;
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 UV, Colour Colour);
}
