/*
 * Places three guard points as children of the unit, publishes them through DefendPositions, and
 * holds until defenceReady. That flag is set by IsAlone or by EscortsAreInPlace and nothing clears
 * it, so escorts that leave later don't halt the convoy. From then on the unit drives
 * RouteToTarget point by point, or follows target when no route is used.
 */
namespace HullDown.Combat;

/// <summary>Leads a convoy: lays out three guard points, waits for escorts to stand on them, then drives its route.</summary>
public sealed class ConvoyDestination : FollowTask
{
    /// <summary>
    /// The root is about 7.07, the real distance in units.
    /// </summary>
    private const float ReachedDistanceSquared = 50;

    public Variable<bool> useRouteToTarget = false;
    public Variable<List<SceneObject>?> RouteToTarget = new();
    public Variable<bool> IsAlone = true;

    /// <summary>Receives the guard points, for the escorts to read.</summary>
    public Variable<List<SceneObject>?> DefendPositions = new();

    public Variable<float> DefencePositionsDistance = 10;

    private readonly List<SceneObject> guardPoints = [];
    private bool defenceReady;
    private int currentRouteIndex;

    private bool ArePositionsSet => guardPoints.Count > 0;

    protected override void OnAwake()
    {
        base.OnAwake();
        if (ArePositionsSet)
            return;

        float reach = DefencePositionsDistance.Value;
        // The offsets lie along the world axes, not the unit's heading: at the default distance
        // they are (2, 0, 10), (2, 0, -10) and (-10, 0, 0).
        foreach (var offset in (Vector3[])[new(2, 0, reach), new(2, 0, -reach), new(-reach, 0, 0)])
        {
            var point = Transform.Unit.Object.AddChild(new SceneObject("Guard point"));
            point.Transform.SetPose(Transform.Position + offset, Quaternion.Identity);
            guardPoints.Add(point);
        }

        DefendPositions.Value = guardPoints;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (useRouteToTarget.Value)
            StopOnTaskEnd = false;
        defenceReady |= IsAlone.Value;
    }

    protected override TaskResult OnUpdate()
    {
        defenceReady = defenceReady || EscortsAreInPlace();
        if (useRouteToTarget.Value)
            DriveRoute();
        else if (defenceReady)
            Follow(target.Value);
        return TaskResult.Running;
    }

    private static bool HasReached(Transform unit, SceneObject point) =>
        Vector3.DistanceSquared(unit.Position, point.Transform.Position) < ReachedDistanceSquared;

    private bool EscortsAreInPlace()
    {
        // Agent i has to stand on point i, so fewer agents than points can't be enough.
        if (GlobalVariables.Get<List<SceneObject>>(TreeVariables.Agents) is not { } agents || agents.Count < guardPoints.Count)
            return false;

        for (int i = 0; i < guardPoints.Count; i++)
        {
            if (!agents[i].Exists || !HasReached(agents[i].Transform, guardPoints[i]))
                return false;
        }

        return true;
    }

    private void DriveRoute()
    {
        var route = RouteToTarget.Value;
        // Passes at most one point per update, even while the unit still waits for its escorts.
        if (currentRouteIndex < route?.Count && HasReached(Transform, route[currentRouteIndex]))
            currentRouteIndex++;

        // A missing or finished route makes the comparison false, and the unit stops.
        if (defenceReady && currentRouteIndex < route?.Count)
            HeadFor(route[currentRouteIndex].Transform.Position);
        else
            Stop();
    }
}
