namespace HullDown.Engine.Physics;

/// <summary>A post with rounded ends along its object's up axis.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius
    {
        get;
        set => field = Reshaped(value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => field = Reshaped(value);
    } = 2;

    private protected override Solid Place(Vector3 centre, Quaternion rotation, Vector3 scale)
    {
        float radius = Radius * Math.Max(scale.X, scale.Z);
        float halfLength = Math.Max(Height * scale.Y / 2 - radius, 0);
        return new Solid(SolidKind.Capsule, centre, rotation, new Vector3(radius, halfLength, radius));
    }
}
