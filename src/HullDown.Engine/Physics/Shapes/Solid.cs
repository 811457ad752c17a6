/*
 * Answers geometric questions about one box, cylinder or capsule: how far away a point is, whether
 * two shapes overlap and where a cast meets it. Each question is turned into the shape's own
 * unrotated frame and worked out there from the half sizes. Cheap sphere and distance tests come
 * first, so the library's narrow phase, which sees the shape through Support, runs only for pairs
 * they leave open.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace HullDown.Engine.Physics;

/// <summary>A convex shape placed in the world. For the round kinds, x is the radius and y half the straight part.</summary>
internal readonly struct Solid(SolidKind kind, Vector3 centre, Quaternion rotation, Vector3 halfSize) : ISupportMappable
{
    public readonly SolidKind Kind = kind;
    public readonly Vector3 Centre = centre;
    public readonly Quaternion Rotation = rotation;
    public readonly Vector3 HalfSize = halfSize;

    /// <summary>The radius of a sphere that holds the whole shape.</summary>
    public readonly float Reach = kind == SolidKind.Capsule ? halfSize.X + halfSize.Y : halfSize.Length();

    public bool IsSphere => Kind == SolidKind.Capsule && HalfSize.Y == 0;

    public static Solid Sphere(Vector3 centre, float radius) =>
        new(SolidKind.Capsule, centre, Quaternion.Identity, new Vector3(radius, 0, radius));

    public Vector3 FarthestPoint(Vector3 direction) => ToWorld(Support(ToLocal(direction)));

    public Vector3 ToWorld(Vector3 point) => Centre + Vector3.Transform(point, Rotation);

    public float DistanceTo(Vector3 point)
    {
        // Symmetry lets absolute values stand for all eight octants. For a capsule of radius 1 and
        // half length 2, the local point (3, 6, 0) gives across 3 and above 4: 5 from the segment,
        // so 4 from the surface.
        var local = Vector3.Abs(ToLocal(point - Centre));
        float across = new Vector2(local.X, local.Z).Length();
        float above = Math.Max(local.Y - HalfSize.Y, 0);
        return Kind switch
        {
            SolidKind.Box => Vector3.Max(local - HalfSize, Vector3.Zero).Length(),
            SolidKind.Cylinder => new Vector2(Math.Max(across - HalfSize.X, 0), above).Length(),
            _ => Math.Max(new Vector2(across, above).Length() - HalfSize.X, 0),
        };
    }

    public bool IsNear(in Solid other) =>
        Vector3.DistanceSquared(Centre, other.Centre) <= (Reach + other.Reach) * (Reach + other.Reach);

    public bool Overlaps(in Solid other)
    {
        if (IsSphere && Vector3.DistanceSquared(Centre, other.Centre) <= Reach * Reach)
            return true;

        // The bounding sphere of either against the true shape of the other settles nearly every pair, and all with a sphere.
        if (!IsNear(other) || DistanceTo(other.Centre) > other.Reach || other.DistanceTo(Centre) > Reach)
            return false;

        // A sphere's Reach is its exact radius, so the distance tests above have already proved
        // the overlap.
        return IsSphere || other.IsSphere || NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Centre, other.Centre);
    }

    /// <summary>Cuts the cast short if it meets this shape.</summary>
    public bool Stop(ref Cast cast)
    {
        if (!cast.PassesNear(Centre, Reach))
            return false;

        // Turning keeps lengths, so distances along the local line also hold along the cast.
        var line = new Crossing(ToLocal(cast.Origin - Centre), ToLocal(cast.Direction));
        // Growing the shape by the cast's radius lets a thin line stand for the moving ball. A
        // capsule grows in radius only.
        var size = HalfSize + new Vector3(cast.Radius);
        line = Kind switch
        {
            SolidKind.Box => line.InBox(size),
            SolidKind.Cylinder => line.InCylinder(size.X, size.Y),
            _ => line.InCapsule(size.X, HalfSize.Y),
        };

        if (line.IsEmpty || line.Leave < 0)
            return false;

        // A negative Enter means the cast begins inside, which counts only if it asks for that, at
        // distance 0 and facing back along the cast.
        return line.Enter >= 0
            ? cast.StopAt(line.Enter, Vector3.Transform(line.Normal, Rotation))
            : cast.HitsFromInside && cast.StopAt(0, -cast.Direction);
    }

    /// <summary>
    /// The library applies rotation and position itself, so the direction is already local.
    /// </summary>
    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>
    /// Only turns, so a point needs Centre subtracted first. The conjugate undoes the rotation only
    /// at unit length.
    /// </summary>
    private Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    private Vector3 Support(Vector3 direction)
    {
        if (Kind == SolidKind.Box)
            return Vector3.CopySign(HalfSize, direction);

        var outwards = Kind == SolidKind.Cylinder ? direction.Flat : direction;
        return outwards.Normalised * HalfSize.X + Vector3.UnitY * MathF.CopySign(HalfSize.Y, direction.Y);
    }
}
