namespace HullDown.Engine.Physics;

/// <summary>A post with rounded ends along its object's up axis.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height = 2;

    private protected override Solid Place(Vector3 centre, Quaternion rotation, Vector3 scale)
    {
        float radius = Radius * Math.Max(scale.X, scale.Z);
        return new Solid(SolidKind.Capsule, centre, rotation, new Vector3(radius, Math.Max(Height * scale.Y / 2 - radius, 0), radius));
    }
}
