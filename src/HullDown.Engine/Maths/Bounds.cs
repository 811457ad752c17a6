/*
 * Holds an axis-aligned box as two corners and derives the rest from them, with each operation
 * returning a new value. Min is expected to be at most Max on each axis.
 */
namespace HullDown.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 HalfSize => Size / 2;

    public static Bounds Around(Vector3 centre, Vector3 halfSize) => new(centre - halfSize, centre + halfSize);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // Starting from the first point keeps the origin out of the box; no points give a zero box
        // at the origin.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box along the axes that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = HalfSize;
        // Absolute values add up the farthest any corner gets: half sizes of 1 turned 45 degrees
        // about y reach 1.41 along x.
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return Around(Vector3.Transform(Centre, matrix), reach.AsVector3());
    }
}
