/*
 * Takes six inward-facing planes from a matrix and tests spheres and boxes against them. A shape
 * is rejected only when it lies wholly behind one plane, so one near a corner may pass though it
 * is out of view.
 */
using System.Runtime.CompilerServices;

namespace HullDown.Engine.Rendering;

/// <summary>The six planes round what a view-projection matrix shows.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    /// <param name="viewProjection">With depth from 0 to 1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        // Row vectors multiply from the left, so each clip coordinate is a dot product with a
        // column.
        var columns = Matrix4x4.Transpose(viewProjection);
        planes[0] = Plane.Normalize(new Plane(columns.W + columns.X));
        planes[1] = Plane.Normalize(new Plane(columns.W - columns.X));
        planes[2] = Plane.Normalize(new Plane(columns.W + columns.Y));
        planes[3] = Plane.Normalize(new Plane(columns.W - columns.Y));
        planes[4] = Plane.Normalize(new Plane(columns.Z));
        planes[5] = Plane.Normalize(new Plane(columns.W - columns.Z));
    }

    public bool Touches(Vector3 centre, float radius)
    {
        foreach (var plane in planes)
        {
            if (Plane.DotCoordinate(plane, centre) < -radius)
                return false;
        }

        return true;
    }

    public bool Touches(in Bounds box)
    {
        foreach (var plane in planes)
        {
            // The right side is how far the box reaches along the normal, whatever the normal's
            // signs.
            if (Plane.DotCoordinate(plane, box.Centre) < -Vector3.Dot(box.HalfSize, Vector3.Abs(plane.Normal)))
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Plane first;
    }
}
