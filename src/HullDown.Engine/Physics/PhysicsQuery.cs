using System.Runtime.InteropServices;

namespace HullDown.Engine.Physics;

/// <summary>Asks what lies along a line or around a point. Triggers and shots in flight are never part of the answer.</summary>
public static class PhysicsQuery
{
    public static bool CastRay(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerMask? mask = null) =>
        CastRay(ray.Origin, ray.Direction, out hit, maxDistance, mask);

    /// <summary>The nearest collider along a ray, but for one it starts in and those under <paramref name="ignore"/>.</summary>
    public static bool CastRay(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null,
        Transform? ignore = null)
    {
        var cast = new Cast(origin, direction.Normalised, maxDistance);
        var collider = direction == Vector3.Zero ? null : FirstHit(ref cast, mask ?? LayerMask.All, ignore);
        hit = collider is null ? default : new RayHit(collider, cast.End, cast.Normal, cast.Length);
        return collider is not null;
    }

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders that reach into a sphere.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, LayerMask mask, List<Collider> found)
    {
        found.Clear();
        var sphere = Solid.Sphere(centre, radius);
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (Blocks(collider, mask) && collider.Overlaps(sphere) && !IsShot(collider))
                found.Add(collider);
        }
    }

    internal static Collider? FirstHit(ref Cast cast, LayerMask mask, Transform? ignore)
    {
        Collider? nearest = null;
        foreach (var collider in CollectionsMarshal.AsSpan(PhysicsWorld.Current.Colliders))
        {
            // This is the first test that a convex shape makes of a cast, so one that fails it is done with at once.
            if (collider.IsKnownPlaced && !cast.PassesNear(collider.PlacedCentre, collider.PlacedReach))
                continue;

            var shorter = cast;
            if (Blocks(collider, mask) && collider.Stop(ref shorter) && !IsShot(collider) && !IsUnder(collider, ignore))
                (cast, nearest) = (shorter, collider);
        }

        return nearest;
    }

    private static bool Blocks(Collider collider, LayerMask mask) => !collider.IsTrigger && mask.Contains(collider.Object.Layer);

    private static bool IsShot(Collider collider) => collider.Body is { IsSwept: true };

    private static bool IsUnder(Collider collider, Transform? root) => root is not null && collider.Transform.IsWithin(root);
}
