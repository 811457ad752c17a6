namespace HullDown.Engine.Physics;

/// <summary>The beginning of a touch. The normal points away from the other collider.</summary>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal)
{
    /// <summary>The impulse it takes to stop the two from closing, along the normal. Shots report none.</summary>
    public Vector3 Impulse { get; init; }

    /// <summary>The other collider's body, if it has one.</summary>
    public RigidBody? Body => Collider.Body;

    /// <summary>The object of that body, or else of the collider.</summary>
    public SceneObject Object => Collider.Owner;

    public Transform Transform => Object.Transform;
}
