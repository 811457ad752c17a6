namespace HullDown.Engine.Physics;

/// <summary>Marks a flat box as one that takes part in overlaps. Nothing pushes it: the interface moves its elements itself.</summary>
public sealed class RigidBody2D : Component
{
    public bool IsKinematic;
}
