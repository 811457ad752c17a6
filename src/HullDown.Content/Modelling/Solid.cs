namespace HullDown.Content.Modelling;

/// <summary>A body as points and polygons that are clockwise when seen from outside.</summary>
/// <param name="FirstEdgeFace">The faces from this one on are chamfers, which are painted lighter.</param>
public sealed record Solid(Vector3[] Points, List<int[]> Faces, int FirstEdgeFace = int.MaxValue)
{
    /// <summary>
    /// An open skin over rings of equal point count. It looks outwards if they rise and run clockwise from above.
    /// </summary>
    public static Solid Skin(IReadOnlyList<Vector3[]> rings)
    {
        var count = rings[0].Length;
        var faces = new List<int[]>();
        for (var start = 0; start < (rings.Count - 1) * count; start += count)
        {
            for (var i = 0; i < count; i++)
                faces.Add([start + i, start + (i + 1) % count, start + count + (i + 1) % count, start + count + i]);
        }

        return new Solid([.. rings.SelectMany(ring => ring)], faces);
    }

    /// <summary>A skin closed at both ends, which looks outwards whichever way the rings run.</summary>
    public static Solid Loft(IReadOnlyList<Vector3[]> rings)
    {
        var solid = Skin(rings);
        var count = rings[0].Length;
        solid.Faces.Add([.. Enumerable.Range(0, count).Reverse()]);
        solid.Faces.Add([.. Enumerable.Range(solid.Points.Length - count, count)]);
        if (solid.Faces.Sum(face => Vector3.Dot(solid.Points[face[0]] - solid.Points[0], solid.AreaOf(face))) < 0)
            solid.Faces.ForEach(Array.Reverse);
        return solid;
    }

    /// <summary>A face's outward direction, as long as its area is large.</summary>
    public Vector3 AreaOf(int[] face)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < face.Length; i++)
            sum += Vector3.Cross(Points[face[i - 1]] - Points[face[0]], Points[face[i]] - Points[face[0]]);
        return sum / 2;
    }

    /// <summary>This closed body with every edge cut back.</summary>
    public Solid Chamfered(float width)
    {
        var points = new List<Vector3>();
        var faces = new List<int[]>();
        var edges = new Dictionary<(int From, int To), (int From, int To, int Before)>();
        foreach (var face in Faces)
        {
            var first = points.Count;
            var normal = Vector3.Normalize(AreaOf(face));
            for (var i = 0; i < face.Length; i++)
            {
                var (before, next) = (face[(i + face.Length - 1) % face.Length], (i + 1) % face.Length);
                points.Add(Inset(Points[before], Points[face[i]], Points[face[next]], normal, width));
                edges[(face[i], face[next])] = (first + i, first + next, before);
            }

            faces.Add([.. Enumerable.Range(first, face.Length)]);
        }

        var closedCorners = new HashSet<int>();
        foreach (var ((from, to), edge) in edges)
        {
            if (from < to)
                faces.Add([edge.To, edge.From, edges[(to, from)].To, edges[(to, from)].From]);
            if (!closedCorners.Add(from))
                continue;

            var corner = new List<int>();
            for (var step = edge; !corner.Contains(step.From); step = edges[(from, step.Before)])
                corner.Add(step.From);
            faces.Add([.. corner]);
        }

        return new Solid([.. points], faces, Faces.Count);
    }

    private static Vector3 Inset(Vector3 before, Vector3 point, Vector3 after, Vector3 normal, float width)
    {
        var first = Vector3.Cross(normal, Vector3.Normalize(point - before));
        var second = Vector3.Cross(normal, Vector3.Normalize(after - point));
        return point + (first + second) * width / MathF.Max(1 + Vector3.Dot(first, second), 0.25f);
    }
}
