namespace HullDown.Engine.Rendering;

/// <summary>Where a particle struck an object.</summary>
public readonly record struct ParticleCollision(SceneObject Other, Vector3 Point, Vector3 Normal);
