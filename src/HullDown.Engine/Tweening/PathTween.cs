namespace HullDown.Engine.Tweening;

/// <summary>Carries an object along a curve, and can turn it to face where it is going.</summary>
internal sealed class PathTween(Transform mover, IReadOnlyList<Vector3> waypoints, float seconds, int resolution, float lookAhead)
    : Tween(mover, seconds)
{
    private const float TooCloseSquared = 1e-6f;

    private readonly Vector3[] waypoints = [.. waypoints];
    private CatmullRomPath? path;

    protected override void Begin()
    {
        var start = mover.Position;
        var startsOnPath = waypoints.Length > 1 && Vector3.DistanceSquared(start, waypoints[0]) < TooCloseSquared;
        path = new CatmullRomPath(startsOnPath ? waypoints : [start, .. waypoints], resolution);
    }

    protected override void Apply(float progress)
    {
        var position = path!.PointAt(progress);
        mover.Position = position;
        if (lookAhead <= 0)
            return;

        // At the very end there is nothing ahead, and the last heading stays.
        var ahead = path.PointAt(progress + lookAhead);
        if (Vector3.DistanceSquared(ahead, position) > TooCloseSquared)
            mover.LookAt(ahead);
    }
}
