/*
 * Turns shapes into straight segments that all end in DebugLine.Draw. The round shapes build on
 * one another: an arrow ends in a cone, cones and cylinders are tapers, and a taper is two circles
 * joined by four lines whose points come from Spoke. No shape is stored, so one drawn with zero
 * seconds must be drawn again in the next frame. Two further methods list a type's public methods
 * as text through reflection.
 */
namespace OstmereGames.DebugExtension;

/// <summary>Draws shapes out of debug lines, for some seconds or for this frame only, and lists a type's operations.</summary>
public static class DebugExtension
{
    private const int CircleSegments = 32;
    private const float ArrowHeadShare = 1f / 3;
    private const float ArrowHeadDegrees = 15;

    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    public static void DrawPoint(Vector3 position, Colour colour, float size = 1, float seconds = 0)
    {
        foreach (var axis in Axes)
            DebugLine.Draw(position - axis * size / 2, position + axis * size / 2, colour, seconds);
    }

    public static void DrawBounds(Bounds bounds, Colour colour, float seconds = 0) =>
        DrawLocalCube(Matrix4x4.Identity, bounds.Size, colour, bounds.Centre, seconds);

    /// <summary>
    /// The centre and size are in the units of the given space, whose matrix is applied last and so
    /// also moves, turns and scales the centre.
    /// </summary>
    public static void DrawLocalCube(Matrix4x4 space, Vector3 size, Colour colour, Vector3 centre = default, float seconds = 0)
    {
        // A corner is three bits, and an edge joins two corners that differ in one.
        for (var corner = 0; corner < 8; corner++)
        {
            for (var bit = 1; bit < 8; bit <<= 1)
            {
                // Going only from a clear bit to a set one draws each of the 12 edges once. Corner
                // 5, binary 101, has one clear bit and is joined to 7.
                if ((corner & bit) == 0)
                    DebugLine.Draw(Corner(corner), Corner(corner | bit), colour, seconds);
            }
        }

        // A bit of 0 gives minus half the size on its axis and 1 gives plus half; corner 5 is high
        // in X and Z, low in Y.
        Vector3 Corner(int bits) =>
            Vector3.Transform(centre + size * new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - size / 2, space);
    }

    public static void DrawCircle(Vector3 centre, Vector3 axis, Colour colour, float radius = 1, float seconds = 0)
    {
        // A float counter keeps the division below from being a whole-number one. The last segment
        // runs from 31/32 to 1, a full turn, which closes the circle.
        for (var i = 0f; i < CircleSegments; i++)
        {
            var (from, to) = (Spoke(axis, i / CircleSegments), Spoke(axis, (i + 1) / CircleSegments));
            DebugLine.Draw(centre + from * radius, centre + to * radius, colour, seconds);
        }
    }

    public static void DrawWireSphere(Vector3 centre, Colour colour, float radius = 1, float seconds = 0)
    {
        foreach (var axis in Axes)
            DrawCircle(centre, axis, colour, radius, seconds);
    }

    public static void DrawCylinder(Vector3 start, Vector3 end, Colour colour, float radius = 1, float seconds = 0) =>
        DrawTaper(start, radius, end, radius, colour, seconds);

    /// <summary>
    /// The angle lies between the axis and the side, so the default of 45 makes the base radius
    /// equal the length. It has to stay below 90, where the tangent grows without bound.
    /// </summary>
    public static void DrawCone(Vector3 tip, Vector3 direction, Colour colour, float degrees = 45, float seconds = 0) =>
        DrawTaper(tip, 0, tip + direction, direction.Length() * MathF.Tan(degrees * Scalar.DegreesToRadians), colour, seconds);

    public static void DrawArrow(Vector3 position, Vector3 direction, Colour colour, float seconds = 0)
    {
        DebugLine.Draw(position, position + direction, colour, seconds);
        // The minus sign opens the cone backwards from the arrow's end. An arrow of length 3 gets
        // a head 1 long and about 0.27 in radius.
        DrawCone(position + direction, -direction * ArrowHeadShare, colour, ArrowHeadDegrees, seconds);
    }

    public static void DrawCapsule(Vector3 start, Vector3 end, Colour colour, float radius = 1, float seconds = 0)
    {
        // Start and end are the outer tips, so the sphere centres move inwards. For length 10 and
        // radius 1 the cylinder is 8 long; capping at half the length stops the centres from
        // passing each other.
        var inset = (end - start).Normalised * MathF.Min(radius, Vector3.Distance(start, end) / 2);
        DrawCylinder(start + inset, end - inset, colour, radius, seconds);
        DrawWireSphere(start + inset, colour, radius, seconds);
        DrawWireSphere(end - inset, colour, radius, seconds);
    }

    /// <summary>One line for each public operation: its name, or its whole signature.</summary>
    public static string MethodsOfType(Type type, bool signatures = false) =>
        string.Join('\n', type.GetMethods().Select(method => signatures ? method.ToString() : method.Name));

    public static string MethodsOfObject(object subject, bool signatures = false) => MethodsOfType(subject.GetType(), signatures);

    private static void DrawTaper(Vector3 start, float startRadius, Vector3 end, float endRadius, Colour colour, float seconds)
    {
        var axis = end - start;
        DrawCircle(start, axis, colour, startRadius, seconds);
        DrawCircle(end, axis, colour, endRadius, seconds);
        for (var turn = 0f; turn < 1; turn += 0.25f)
            DebugLine.Draw(start + Spoke(axis, turn) * startRadius, end + Spoke(axis, turn) * endRadius, colour, seconds);
    }

    /// <summary>A unit vector across an axis, some fraction of a turn round it.</summary>
    private static Vector3 Spoke(Vector3 axis, float turn) =>
        Quaternion.FromTo(Vector3.Up, axis) * (Quaternion.Euler(0, turn * 360, 0) * Vector3.Forward);
}
