using System.Runtime.CompilerServices;

namespace HullDown.Content.Terrains;

/// <summary>A rectangle on the map, turned by a yaw.</summary>
public readonly record struct Plot(Vector2 Centre, Vector2 Size, float Yaw)
{
    public Plot(float x, float z, float width, float length, float yaw = 0)
        : this(new Vector2(x, z), new Vector2(width, length), yaw)
    {
    }

    /// <summary>The distance to the nearest edge; negative inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float DistanceTo(Vector2 point)
    {
        var beyond = Vector2.Abs(Compass.Turn(point - Centre, -Yaw)) - Size / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0);
    }

    public bool IsWithin(float reach, Vector2 point) =>
        Vector2.Distance(point, Centre) < Size.Length() / 2 + reach && DistanceTo(point) < reach;

    /// <summary>A point of the plot; each share runs from -1 on one edge to 1 on the other.</summary>
    public Vector2 At(float across, float along) => Centre + Compass.Turn(new Vector2(across, along) * Size / 2, Yaw);
}
