namespace HullDown.Content.Modelling;

/// <summary>Closed flat outlines, from which prisms, extrusions and markings are made.</summary>
public static class Outline
{
    /// <summary>An outline from pairs of coordinates.</summary>
    public static Vector2[] Of(params (float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];

    /// <summary>An outline from its right half; points on the centre line appear once.</summary>
    public static Vector2[] Symmetric(params (float X, float Y)[] half) =>
        Of([.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))]);

    public static Vector2[] Rectangle(float width, float length) => Symmetric((width / 2, length / 2), (width / 2, -length / 2));

    /// <summary>A regular polygon with a flat side at the bottom.</summary>
    public static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Direction(MathF.PI + (i + 0.5f) * MathF.Tau / sides) * radius)];

    public static Vector2[] Star(float radius, int points = 5, float waist = 0.382f) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Direction(i * MathF.PI / points) * radius * (i % 2 == 0 ? 1 : waist))];

    /// <summary>The tightest convex outline round the points, anticlockwise.</summary>
    public static Vector2[] Around(IEnumerable<Vector2> points)
    {
        var sorted = points.OrderBy(point => point.X).ThenBy(point => point.Y).ToArray();
        return [.. LowerChain(sorted), .. LowerChain(Enumerable.Reverse(sorted))];
    }

    /// <summary>Cuts an outline, which may be concave, into triangles that keep its direction.</summary>
    public static List<int> Triangulate(Vector2[] outline)
    {
        var area = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Length])).Sum();
        var direction = area < 0 ? -1 : 1;
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            // An outline that has collapsed to a line has no ear, and then any corner will do.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange([Corner(ear - 1), Corner(ear), Corner(ear + 1)]);
            left.RemoveAt(ear);
        }

        return triangles;

        int Corner(int position) => left[(position + left.Count) % left.Count];

        bool IsEar(int position)
        {
            var (a, b, c) = (outline[Corner(position - 1)], outline[Corner(position)], outline[Corner(position + 1)]);
            return Turn(a, b, c) * direction > 0 && !left.Select(i => outline[i]).Any(p => p != a && p != b && p != c &&
                Turn(a, b, p) * direction >= 0 && Turn(b, c, p) * direction >= 0 && Turn(c, a, p) * direction >= 0);
        }
    }

    private static Vector2 Direction(float radiansFromUp) => new(MathF.Sin(radiansFromUp), MathF.Cos(radiansFromUp));

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static List<Vector2> LowerChain(IEnumerable<Vector2> sorted)
    {
        var chain = new List<Vector2>();
        foreach (var point in sorted)
        {
            while (chain.Count >= 2 && Turn(chain[^2], chain[^1], point) <= 1e-5f)
                chain.RemoveAt(chain.Count - 1);
            chain.Add(point);
        }

        return chain[..^1];
    }
}
