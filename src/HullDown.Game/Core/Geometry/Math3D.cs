using static System.Numerics.Vector3;

namespace HullDown.Core;

/// <summary>Geometry of points, lines, planes and triangles. A result that was not found is left at zero.</summary>
public static class Math3D
{
    private const float ParallelPlanes = 0.006f;
    private const float CoplanarLines = 0.00001f;

    public static float DistanceXZ(Vector3 a, Vector3 b) => MagnitudeXZ(a - b);
    public static float DistanceXZ(Vector3 vect) => MagnitudeXZ(vect);
    public static float MagnitudeXZ(Vector3 a) => a.XZ.Length();

    /// <summary>The same angle in 0 to 360 degrees. Whole turns backwards give 360.</summary>
    public static float NormaliseAngle(float angle) => angle < 0 ? 360 - MathF.Abs(angle) % 360 : angle % 360;

    public static Vector3 NormaliseAngle(Vector3 eulerAngles) =>
        new(NormaliseAngle(eulerAngles.X), NormaliseAngle(eulerAngles.Y), NormaliseAngle(eulerAngles.Z));

    public static Vector3 SetVectorLength(Vector3 vector, float size) => vector.Normalised * size;
    public static Vector3 AddVectorLength(Vector3 vector, float size) => SetVectorLength(vector, vector.Length() + size);
    public static Quaternion SubtractRotation(Quaternion b, Quaternion a) => Quaternion.Inverse(a) * b;

    /// <summary>A point of the cubic Bezier curve.</summary>
    public static Vector3 CubicInterpolate(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    public static float SignedDistancePlanePoint(Vector3 planeNormal, Vector3 planePoint, Vector3 point) =>
        Dot(planeNormal, point - planePoint);

    public static Vector3 ProjectPointOnPlane(Vector3 planeNormal, Vector3 planePoint, Vector3 point) =>
        point + SetVectorLength(planeNormal, -SignedDistancePlanePoint(planeNormal, planePoint, point));

    public static Vector3 ProjectVectorOnPlane(Vector3 planeNormal, Vector3 vector) => vector.ProjectOnPlane(planeNormal);
    public static float SignedDotProduct(Vector3 vectorA, Vector3 vectorB, Vector3 normal) =>
        Dot(Cross(normal, vectorA), vectorB);

    /// <summary>In radians, for unit vectors.</summary>
    public static float AngleVectorPlane(Vector3 vector, Vector3 normal) => MathF.PI / 2 - DotProductAngle(vector, normal);

    /// <summary>In radians, for unit vectors.</summary>
    public static float DotProductAngle(Vector3 vec1, Vector3 vec2) => (float)Math.Acos(Math.Clamp(Dot(vec1, vec2), -1, 1));

    public static Vector3 ProjectPointOnLine(Vector3 lineA, Vector3 lineB, Vector3 point) =>
        ProjectNormalOnLine(lineA, (lineB - lineA).Normalised, point);

    /// <summary>The point of a segment that is nearest to <paramref name="point"/>.</summary>
    public static Vector3 ProjectPointOnLineClamp(Vector3 lineA, Vector3 lineB, Vector3 point)
    {
        var direction = (lineB - lineA).Normalised;
        return lineA + direction * Math.Clamp(Dot(direction, point - lineA), 0, Distance(lineA, lineB));
    }

    /// <summary>Projects onto a line given by a point and a unit direction.</summary>
    public static Vector3 ProjectNormalOnLine(Vector3 linePoint, Vector3 lineVec, Vector3 point) =>
        linePoint + lineVec * Dot(point - linePoint, lineVec);

    /// <summary>The nearest point on a chain of segments, the earlier on ties.</summary>
    public static LineInfo ProjectPointOnLines(Vector3 point, ReadOnlySpan<Vector3> list)
    {
        var nearest = new LineInfo();
        var least = float.PositiveInfinity;
        for (var i = 0; i + 1 < list.Length; i++)
        {
            var candidate = ProjectPointOnLineClamp(list[i], list[i + 1], point);
            var distance = DistanceSquared(candidate, point);
            if (distance < least)
            {
                least = distance;
                nearest = new LineInfo(candidate, (list[i + 1] - list[i]).Normalised, i);
            }
        }

        return nearest;
    }

    public static bool LinePlaneIntersection(
        out Vector3 intersection, Vector3 linePoint, Vector3 lineVec, Vector3 planeNormal, Vector3 planePoint)
    {
        var slope = Dot(lineVec, planeNormal);
        intersection = slope == 0 ? Zero : linePoint + SetVectorLength(lineVec, Dot(planePoint - linePoint, planeNormal) / slope);
        return slope != 0;
    }

    public static bool PlanePlaneIntersection(out Vector3 linePoint, out Vector3 lineVec,
        Vector3 plane1Normal, Vector3 plane1Position, Vector3 plane2Normal, Vector3 plane2Position)
    {
        linePoint = Zero;
        lineVec = Cross(plane1Normal, plane2Normal);
        var towardsLine = Cross(plane2Normal, lineVec);
        var slope = Dot(plane1Normal, towardsLine);
        if (MathF.Abs(slope) <= ParallelPlanes)
            return false;

        linePoint = plane2Position + towardsLine * Dot(plane1Normal, plane1Position - plane2Position) / slope;
        return true;
    }

    /// <summary>Where the second line crosses the first, within one length of <paramref name="lineVec1"/>.</summary>
    public static bool LineLineIntersection(
        out Vector3 intersection, Vector3 linePoint1, Vector3 lineVec1, Vector3 linePoint2, Vector3 lineVec2)
    {
        var between = linePoint2 - linePoint1;
        var normal = Cross(lineVec1, lineVec2);
        var along = Dot(Cross(between, lineVec2), normal) / normal.LengthSquared();
        var meet = MathF.Abs(Dot(between, normal)) < CoplanarLines && along is >= 0 and <= 1;
        intersection = meet ? linePoint1 + lineVec1 * along : Zero;
        return meet;
    }

    /// <summary>False for parallel lines.</summary>
    public static bool ClosestPointsOnTwoLines(out Vector3 closestPointLine1, out Vector3 closestPointLine2,
        Vector3 linePoint1, Vector3 lineVec1, Vector3 linePoint2, Vector3 lineVec2)
    {
        var skew = ClosestFactors(linePoint1 - linePoint2, lineVec1, lineVec2, out var s, out var t);
        closestPointLine1 = skew ? linePoint1 + lineVec1 * s : Zero;
        closestPointLine2 = skew ? linePoint2 + lineVec2 * t : Zero;
        return skew;
    }

    /// <summary>A variant for unit directions that goes at most <paramref name="length"/> along the second line.</summary>
    public static bool ClosestPointsOnTwoLines2(out Vector3 closestPointLine1, out Vector3 closestPointLine2,
        Vector3 linePoint1, Vector3 lineVec1, Vector3 linePoint2, Vector3 lineVec2, float length)
    {
        var between = linePoint1 - linePoint2;
        var (a, d, e) = (Dot(lineVec1, lineVec2), Dot(lineVec1, between), Dot(lineVec2, between));
        Engine.Log.Info(FormattableString.Invariant($"{e}"));

        var sineSquared = 1 - a * a;
        var along = (e - a * d) / sineSquared;
        var within = along > 0.5f && along < length;
        closestPointLine2 = linePoint2 + lineVec2 * (within ? along : length);
        closestPointLine1 = within
            ? linePoint1 + lineVec1 * ((a * e - d) / sineSquared)
            : ProjectNormalOnLine(linePoint1, lineVec1, closestPointLine2);
        return true;
    }

    /// <summary>A variant that keeps the first point within ten steps of the foot of the second line's origin.</summary>
    public static bool ClosestPointsOnTwoLines3(out Vector3 closestPointLine1, out Vector3 closestPointLine2,
        Vector3 linePoint1, Vector3 lineVec1, Vector3 linePoint2, Vector3 lineVec2)
    {
        const float Reach = 10;
        var between = linePoint1 - linePoint2;
        ClosestFactors(between, lineVec1, lineVec2, out var s, out var t);
        var c = Dot(lineVec1, between);
        Engine.Log.Info(FormattableString.Invariant($"{c + s}"));

        closestPointLine1 = linePoint1 + lineVec1 * (Math.Clamp(c + s, -Reach, Reach) - lineVec2.LengthSquared() * c);
        closestPointLine2 = linePoint2 + lineVec2 * t;
        return true;
    }

    /// <summary>The plane of a triangle, by its normal and the point where its medians meet.</summary>
    public static void PlaneFrom3Points(out Vector3 planeNormal, out Vector3 planePoint,
        Vector3 pointA, Vector3 pointB, Vector3 pointC)
    {
        planeNormal = Cross(pointB - pointA, pointC - pointA).Normalised;
        planePoint = planeNormal == Zero ? Zero : (pointA + pointB + pointC) / 3;
    }

    /// <summary>Whether a point lies over the inside of a triangle; its edges do not count.</summary>
    public static bool PointInTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Cross(a - b, a - c);
        return Dot(Cross(b - a, point - a), normal) > 0
            && Dot(Cross(a - c, point - c), normal) > 0
            && Dot(Cross(c - b, point - b), normal) > 0;
    }

    public static Vector3 ProjectPointOnTriangleEdge(Vector3 point, Vector3 a, Vector3 b, Vector3 c) =>
        ProjectPointOnLines(point, [a, b, c, a]).collision;

    /// <summary>A triangle's nearest point to another: its foot if that is inside, else a point of the outline.</summary>
    public static Vector3 ClosestPtPointTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c) => PointInTriangle(p, a, b, c)
        ? ProjectPointOnPlane(Cross(b - a, c - a).Normalised, a, p)
        : ProjectPointOnTriangleEdge(p, a, b, c);

    /// <summary>How far along each of two lines they come closest; zeros and false when they are parallel.</summary>
    private static bool ClosestFactors(Vector3 between, Vector3 u1, Vector3 u2, out float s, out float t)
    {
        var (a, b, e) = (Dot(u1, u1), Dot(u1, u2), Dot(u2, u2));
        var (c, f) = (Dot(u1, between), Dot(u2, between));
        var determinant = a * e - b * b;
        (s, t) = determinant == 0 ? (0, 0) : ((b * f - c * e) / determinant, (a * f - c * b) / determinant);
        return determinant != 0;
    }

    /// <summary>A point on a chain of segments, with its segment's unit direction and index.</summary>
    public readonly record struct LineInfo(Vector3 collision, Vector3 lineNormal, int lineNumber);
}
