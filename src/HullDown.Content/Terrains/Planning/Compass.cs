namespace HullDown.Content.Terrains;

/// <summary>Headings on a map whose x runs east and whose y, the world's z, runs north. Yaw 0 is north and 90 east.</summary>
public static class Compass
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;

    public static Vector2 Ahead(float yaw) => Turn(Vector2.UnitY, yaw);

    public static float YawOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));

    public static Vector2 Turn(Vector2 offset, float yaw)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        return new(offset.X * cos + offset.Y * sin, offset.Y * cos - offset.X * sin);
    }

    public static Vector2 OnMap(Vector3 position) => new(position.X, position.Z);

    public static Vector3 InWorld(Vector2 point, float height) => new(point.X, height, point.Y);
}
