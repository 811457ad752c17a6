namespace HullDown.Engine.Physics;

/// <summary>The first thing that a ray met.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The object of the collider's body, or else of the collider.</summary>
    public SceneObject Object => Collider.Owner;

    public Transform Transform => Object.Transform;
}
