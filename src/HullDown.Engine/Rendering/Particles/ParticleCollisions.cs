/*
 * Casts a ray along each particle's step and gathers the hits until Report tells the owner's
 * listeners and empties both lists. CopyTo must therefore be called before that, for instance from
 * within OnParticleCollision.
 */
namespace HullDown.Engine.Rendering;

/// <summary>Finds what one system's particles strike in a frame, and tells the listeners.</summary>
internal sealed class ParticleCollisions(LayerMask layers)
{
    private readonly List<ParticleCollision> events = [];
    private readonly List<SceneObject> struck = [];
    private IParticleCollisionListener[]? listeners;

    public bool Strikes(Vector3 from, Vector3 step)
    {
        if (!PhysicsQuery.CastRay(from, step, out var hit, step.Length(), layers))
            return false;

        events.Add(new ParticleCollision(hit.Object, hit.Point, hit.Normal));
        // Keeps one entry per object, so ten hits on one wall make one call to each listener.
        if (!struck.Contains(hit.Object))
            struck.Add(hit.Object);
        return true;
    }

    public void CopyTo(List<ParticleCollision> list, SceneObject other)
    {
        foreach (var collision in events)
        {
            if (collision.Other == other)
                list.Add(collision);
        }
    }

    public void Report(SceneObject owner)
    {
        // Looked up at the first report and then kept.
        listeners ??= [.. owner.GetAll<IParticleCollisionListener>()];
        foreach (var other in struck)
        {
            foreach (var listener in listeners)
                listener.OnParticleCollision(other);
        }

        struck.Clear();
        events.Clear();
    }
}
