namespace HullDown.Engine.Physics;

/// <summary>An upright piece of scenery that never moves: a house, a wall, a rock, a trunk.</summary>
public readonly struct Obstacle
{
    internal readonly Solid Solid;

    private Obstacle(Solid solid) => Solid = solid;

    public Vector3 Centre => Solid.Centre;

    /// <summary>The radius of a circle on the map that holds the whole obstacle.</summary>
    public float Radius => Solid.Kind == SolidKind.Box ? Solid.HalfSize.Flat.Length() : Solid.HalfSize.X;

    public static Obstacle Box(Vector3 centre, Vector3 size, float yaw = 0) =>
        new(new Solid(SolidKind.Box, centre, Quaternion.Euler(0, yaw, 0), size / 2));

    public static Obstacle Cylinder(Vector3 foot, float radius, float height)
    {
        var halfSize = new Vector3(radius, height / 2, radius);
        return new Obstacle(new Solid(SolidKind.Cylinder, foot + Vector3.UnitY * halfSize.Y, Quaternion.Identity, halfSize));
    }

    /// <summary>The distance on the map from a point to the obstacle's outline; 0 inside it.</summary>
    public float DistanceTo(float x, float z) => Solid.DistanceTo(new Vector3(x, Centre.Y, z));
}
