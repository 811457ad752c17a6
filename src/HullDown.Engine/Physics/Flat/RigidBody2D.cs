namespace HullDown.Engine.Physics;

/// <summary>Lets a flat box take part in overlaps. Nothing pushes it: the interface moves its elements itself.</summary>
public sealed class RigidBody2D : Component
{
    public bool IsKinematic;
}
