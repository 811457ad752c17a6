/*
 * Checks the whole path of swept bodies, so that they cannot jump over something thin between two
 * steps. Step first moves those that are not kinematic without looking, then sweeps each shot from
 * where its last sweep ended and pulls the body back to the first hit. The survey supplies the
 * candidates and the news takes the contact.
 */
namespace HullDown.Engine.Physics;

/// <summary>Moves the swept bodies, stopping each at the first thing on its way.</summary>
internal static class ShotSweep
{
    private const float SmallestRadius = 0.01f;

    public static void Step(List<RigidBody> bodies, Survey all, PhysicsNews news)
    {
        foreach (var body in bodies)
        {
            if (!body.IsSwept)
                continue;

            // Set before the move, or a new body's first path would have no length.
            body.SweptUpTo ??= body.Transform.Position;
            if (!body.IsKinematic)
                body.Transform.Position += body.Velocity * Time.Step;
        }

        foreach (ref readonly var shot in all.All)
        {
            if (shot is { IsShot: true, IsTrigger: false, Body.SweptUpTo: { } from })
                Sweep(shot, shot.Body, from, all, news);
        }
    }

    private static void Sweep(in Placed shot, RigidBody body, Vector3 from, Survey all, PhysicsNews news)
    {
        var way = body.Transform.Position - from;
        float radius = Math.Max(shot.Solid.HalfSize.X, SmallestRadius);
        var cast = new Cast(from, way == Vector3.Zero ? body.Transform.Forward : way.Normalised, way.Length(), radius);
        Collider? hit = null;
        foreach (int index in all.Near(from, cast.Length + radius, shot.Partners))
        {
            ref readonly var other = ref all[index];
            if (other.IsTrigger || other.IsShot)
                continue;

            // Tried on a copy, so a hit on the shooter's own parts does not shorten the cast.
            var shorter = cast;
            bool stopped = other.IsConvex ? other.Solid.Stop(ref shorter) : other.Collider.Stop(ref shorter);
            if (stopped && (body.Shooter is null || !other.Collider.Transform.IsWithin(body.Shooter)))
                (cast, hit) = (shorter, other.Collider);
        }

        if (hit is not null)
        {
            body.Transform.Position = cast.End;
            // Staying against the same collider is reported once; a sweep without a hit clears
            // LastHit.
            if (hit != body.LastHit)
                news.Touched(new ColliderPair(shot.Collider, hit), cast.End - cast.Normal * radius, cast.Normal);
        }

        body.LastHit = hit;
        body.SweptUpTo = body.Transform.Position;
    }
}
