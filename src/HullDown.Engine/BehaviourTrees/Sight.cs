namespace HullDown.Engine.BehaviourTrees;

/// <summary>Tells whether one unit can see another.</summary>
public static class Sight
{
    /// <summary>The target if it is in range and in view and no other collider blocks the line; otherwise none.</summary>
    public static SceneObject? Test(
        Transform viewer, Vector3 offset, float fieldOfView, float viewDistance, SceneObject? target,
        Vector3 targetOffset, LayerMask ignored)
    {
        if (!target.Exists)
            return null;

        var eye = viewer.TransformPoint(offset);
        var line = target.Transform.TransformPoint(targetOffset) - eye;
        if (line.Length() > viewDistance || viewer.Forward.AngleTo(line.Flat) > fieldOfView / 2)
            return null;

        bool blocked = PhysicsQuery.CastRay(eye, line.Normalised, out var hit, line.Length(), ~ignored, ignore: VehicleOf(viewer))
            && !hit.Collider.Transform.IsWithin(target.Transform);
        return blocked ? null : target;
    }

    /// <summary>
    /// Whether a target that <see cref="Test"/> has just found in view, with nothing moved since, is also within a distance:
    /// the answer that the test would give for that distance, without casting its ray again.
    /// </summary>
    public static bool IsWithin(Transform viewer, Vector3 offset, float viewDistance, SceneObject target, Vector3 targetOffset) =>
        !((target.Transform.TransformPoint(targetOffset) - viewer.TransformPoint(offset)).Length() > viewDistance);

    private static Transform VehicleOf(Transform part) => part.GetInParents<RigidBody>()?.Transform ?? part;
}
