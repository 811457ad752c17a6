/*
 * Answers both queries in the box's own frame, where ToBox puts the centre at the origin and each
 * side half of Extents away.
 */
namespace HullDown.Combat;

/// <summary>The oriented box of a unit that guns aim at.</summary>
public sealed class BoundsBox : Component
{
    public Vector3 Center;

    /// <summary>The full size of the box.</summary>
    public Vector3 Extents;

    /// <summary>
    /// Both ends are excluded, so PointInBox counts a point exactly on a face as outside.
    /// </summary>
    public static bool InRange(float point, float min, float max) => min < point && point < max;

    public Vector3 ClosestPoint(Vector3 point)
    {
        // With Extents.X at 4, a local X of 5 is clamped to 2. A point inside the box is left as
        // it is.
        var nearest = Vector3.Clamp(ToBox(point), -Extents / 2, Extents / 2);
        return Transform.TransformPoint(Center) + Transform.Rotation * (nearest * Transform.LocalScale);
    }

    public bool PointInBox(Vector3 point)
    {
        var local = ToBox(point);
        var half = Extents / 2;
        return InRange(local.X, -half.X, half.X) && InRange(local.Y, -half.Y, half.Y) && InRange(local.Z, -half.Z, half.Z);
    }

    /// <summary>
    /// Undoes the placement step by step: first the centre, then the rotation, then the scale.
    /// ClosestPoint reapplies them in the opposite order.
    /// </summary>
    private Vector3 ToBox(Vector3 point) =>
        Quaternion.Inverse(Transform.Rotation) * (point - Transform.TransformPoint(Center)) / Transform.LocalScale;
}
