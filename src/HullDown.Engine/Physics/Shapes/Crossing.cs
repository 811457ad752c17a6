/*
 * Clips an endless line to a box, cylinder or capsule, in the shape's own axes. Each clip returns
 * a narrowed copy, so clips chain, and a stretch once empty stays empty through them; only the
 * capsule joins stretches together. Enter and Leave count in lengths of the direction, and a
 * negative Enter means that the origin is already past that surface.
 */
namespace HullDown.Engine.Physics;

/// <summary>The stretch of an endless line that lies inside a convex shape centred on the origin.</summary>
internal struct Crossing(Vector3 origin, Vector3 direction)
{
    private const float Parallel = 1e-10f;

    public float Enter = float.NegativeInfinity;
    public float Leave = float.PositiveInfinity;

    /// <summary>The normal of the surface through which the line enters.</summary>
    public Vector3 Normal;

    public readonly bool IsEmpty => Enter > Leave;

    public readonly Crossing InBox(Vector3 halfSize) =>
        InSlab(Vector3.UnitX, halfSize.X).InSlab(Vector3.UnitY, halfSize.Y).InSlab(Vector3.UnitZ, halfSize.Z);

    public readonly Crossing InCylinder(float radius, float halfHeight) =>
        Within(radius, origin.Flat, direction.Flat).InSlab(Vector3.UnitY, halfHeight);

    /// <summary>
    /// A line through both end balls is also inside between them, since the shape is convex, so one
    /// joined stretch describes it. With a half length of 0 a single ball is enough.
    /// </summary>
    public readonly Crossing InCapsule(float radius, float halfLength)
    {
        var tip = Vector3.UnitY * halfLength;
        var top = Within(radius, origin - tip, direction);
        return halfLength == 0 ? top : top.Join(Within(radius, origin + tip, direction)).Join(InCylinder(radius, halfLength));
    }

    private readonly Crossing InSlab(Vector3 axis, float halfWidth)
    {
        float start = Vector3.Dot(origin, axis);
        float rate = Vector3.Dot(direction, axis);
        if (rate * rate < Parallel)
            return Math.Abs(start) <= halfWidth ? this : Nowhere();

        // The side follows the line's heading, so the nearer face comes first: from -3 at rate 1
        // with half width 1, it enters at 2 and leaves at 4.
        float side = MathF.CopySign(1, rate);
        return Narrow((-side * halfWidth - start) / rate, (side * halfWidth - start) / rate, -side * axis);
    }

    private readonly Crossing Within(float radius, Vector3 start, Vector3 rate)
    {
        float speedSquared = rate.LengthSquared();
        if (speedSquared < Parallel)
            return start.LengthSquared() <= radius * radius ? this : Nowhere();

        // Measured from the point of closest approach, which stays exact for a thin trunk far away.
        float closest = -Vector3.Dot(start, rate) / speedSquared;
        float depthSquared = radius * radius - (start + rate * closest).LengthSquared();
        if (depthSquared < 0)
            return Nowhere();

        float half = MathF.Sqrt(depthSquared / speedSquared);
        // The entry point lies one radius from the centre or axis, so dividing by the radius gives
        // a unit normal.
        return Narrow(closest - half, closest + half, (start + rate * (closest - half)) / radius);
    }

    private readonly Crossing Narrow(float enter, float leave, Vector3 normal) =>
        this with { Enter = Math.Max(Enter, enter), Leave = Math.Min(Leave, leave), Normal = enter > Enter ? normal : Normal };

    private readonly Crossing Join(Crossing other)
    {
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;

        return (Enter <= other.Enter ? this : other) with { Leave = Math.Max(Leave, other.Leave) };
    }

    /// <summary>
    /// Narrowing can only raise Enter and lower Leave, so 1 and 0 remain empty through later clips.
    /// </summary>
    private readonly Crossing Nowhere() => this with { Enter = 1, Leave = 0 };
}
