namespace HullDown.Engine.Physics;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius
    {
        get;
        set => field = Reshaped(value);
    } = 0.5f;

    private protected override Solid Place(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Solid.Sphere(centre, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
