namespace HullDown.Engine.Rendering;

/// <summary>A component that hears, once a frame for each, of the objects struck by the particle system beside it.</summary>
public interface IParticleCollisionListener
{
    void OnParticleCollision(SceneObject other);
}
