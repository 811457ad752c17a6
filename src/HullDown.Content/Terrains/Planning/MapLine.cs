using System.Runtime.CompilerServices;

namespace HullDown.Content.Terrains;

/// <summary>A line across the map: a road, a ridge, a wall or, when it ends where it began, an outline.</summary>
public sealed class MapLine
{
    private const float CurveStep = 10;

    private readonly Vector2[] points;
    private readonly float[] distances;
    private readonly Vector2 low;
    private readonly Vector2 high;

    public MapLine(IEnumerable<Vector2> corners)
    {
        points = [.. corners];
        low = points.Aggregate(Vector2.Min);
        high = points.Aggregate(Vector2.Max);
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public IReadOnlyList<Vector2> Points => points;

    public float Length => distances[^1];

    public static MapLine Straight(params (float X, float Z)[] corners) => new(corners.Select(c => new Vector2(c.X, c.Z)));

    public static MapLine Outline(params (float X, float Z)[] corners) => Straight([.. corners, corners[0]]);

    /// <summary>A smooth curve through every one of the points.</summary>
    public static MapLine Curved(params (float X, float Z)[] through)
    {
        var knots = Straight(through).points;
        var curve = new List<Vector2>();
        for (int i = 0; i < knots.Length - 1; i++)
        {
            float span = Vector2.Distance(knots[i], knots[i + 1]);
            var leaving = Tangent(i) * span / 3;
            var arriving = Tangent(i + 1) * span / 3;
            int steps = (int)MathF.Ceiling(span / CurveStep);
            for (int step = 0; step < steps; step++)
                curve.Add(Bezier(knots[i], knots[i] + leaving, knots[i + 1] - arriving, knots[i + 1], step / (float)steps));
        }

        return new([.. curve, knots[^1]]);

        Vector2 Tangent(int i) => Vector2.Normalize(knots[Math.Min(i + 1, knots.Length - 1)] - knots[Math.Max(i - 1, 0)]);
    }

    /// <summary>The point so many metres from the start.</summary>
    public Vector2 At(float along)
    {
        int i = SegmentAt(along);
        return Vector2.Lerp(points[i], points[i + 1],
            Math.Clamp((along - distances[i]) / (distances[i + 1] - distances[i]), 0, 1));
    }

    public float YawAt(float along) => Compass.YawOf(At(along + 0.5f) - At(along - 0.5f));

    /// <summary>The same line moved to its right, or for a negative distance to its left.</summary>
    public MapLine Beside(float distance) =>
        new(distances.Select(along => At(along) + Compass.Ahead(YawAt(along) + Compass.East) * distance));

    /// <summary>Points every four metres that stray from the line as a driver or a stream would.</summary>
    public IEnumerable<Vector2> Wandering(float stray, int seed)
    {
        for (float along = 0; along <= Length; along += 4)
        {
            yield return At(along) + Compass.Ahead(YawAt(along) + Compass.East) * stray
                * Noise.Smooth(new(along, seed * 100), 34);
        }
    }

    public MapLine Stretch(float from, float to) =>
        new([At(from), .. points.Where((_, i) => distances[i] > from && distances[i] < to), At(to)]);

    /// <summary>The distance to the line, or <paramref name="limit"/> if that is less.</summary>
    public float DistanceTo(Vector2 point, float limit = float.MaxValue) => DistanceTo(point, limit, out _);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float DistanceTo(Vector2 point, float limit, out float along)
    {
        along = 0;
        if (Vector2.Distance(point, Vector2.Clamp(point, low, high)) >= limit)
            return limit;

        float nearest = limit;
        float skipUntil = 0;
        for (int i = 0; i < points.Length - 1; i++)
        {
            if (distances[i + 1] < skipUntil)
                continue;

            var step = points[i + 1] - points[i];
            var offset = point - points[i];
            float share = Math.Clamp(Vector2.Dot(offset, step) / step.LengthSquared(), 0, 1);
            float distance = (offset - step * share).Length();
            if (distance < nearest)
                (nearest, along) = (distance, float.Lerp(distances[i], distances[i + 1], share));

            // Every grid asks this of every road. The line cannot come nearer by more than the length it runs.
            skipUntil = distances[i + 1] + distance - nearest;
        }

        return nearest;
    }

    /// <summary>How far a point lies inside an outline; negative outside it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float DepthOf(Vector2 point)
    {
        bool inside = false;
        for (int i = 0; i < points.Length - 1; i++)
        {
            var (a, b) = (points[i], points[i + 1]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside ? DistanceTo(point) : -DistanceTo(point);
    }

    private int SegmentAt(float along)
    {
        int found = Array.BinarySearch(distances, along);
        return Math.Clamp(found < 0 ? ~found - 1 : found, 0, points.Length - 2);
    }

    private static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        float s = 1 - t;
        return a * (s * s * s) + b * (3 * s * s * t) + c * (3 * s * t * t) + d * (t * t * t);
    }
}
