namespace HullDown.Engine.Physics;

/// <summary>A collider as it stands in this step, packed so that testing every pair touches no scene object.</summary>
internal readonly struct Placed
{
    public readonly int Layer;
    public readonly int Partners;
    public readonly bool IsTrigger;
    public readonly bool IsConvex;
    public readonly RigidBody? Body;
    public readonly Collider Collider;
    public readonly Solid Solid;

    public Placed(Collider collider, LayerTable table)
    {
        Collider = collider;
        Body = collider.Body;
        Layer = 1 << collider.Object.Layer;
        Partners = table.PartnersOf(collider.Object.Layer).Bits;
        IsTrigger = collider.IsTrigger;
        IsConvex = collider is ConvexCollider;
        Solid = collider is ConvexCollider convex ? convex.Solid : default;
    }

    public bool IsShot => Body is { IsSwept: true };

    /// <summary>Parts of one body never meet.</summary>
    public bool IsApartFrom(in Placed other) => Body is null || Body != other.Body;

    public bool Overlaps(in Placed other) => other.IsConvex ? Solid.Overlaps(other.Solid) : other.Collider.Overlaps(Solid);
}
