/*
 * Keeps the box's full edge lengths, has the shape placed anew when they change, and halves them
 * for the solid.
 */
namespace HullDown.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size
    {
        get;
        set => field = Reshaped(value);
    } = Vector3.One;

    private protected override Solid Place(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        new(SolidKind.Box, centre, rotation, Size * scale / 2);
}
