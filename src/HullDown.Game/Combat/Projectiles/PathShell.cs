namespace HullDown.Combat;

/// <summary>A shell that follows an authored three-point arc, stretched to the distance of its target.</summary>
public sealed class PathShell : Projectile
{
    private const int Resolution = 2;
    private const float LookAhead = 0.1f;

    /// <summary>Laid out along x, with the height in y.</summary>
    public required TweenPath Path;

    public float baseDuration;
    public float baseDistance;
    public float baseHeight;

    private Tween? pathTween;

    /// <summary>Notes the authored path's measures, which every flight is scaled from.</summary>
    public void SetBaseValues()
    {
        baseDuration = Path.Duration;
        baseDistance = Path.Waypoints[^1].X;
        baseHeight = Path.Transform.Position.Y;
    }

    public override void SetProjectile(
        Transform start, Vector3 target, float dam, bool useDamageRadius, Action<Vector3>? onHitCallback)
    {
        base.SetProjectile(start, target, dam, useDamageRadius, onHitCallback);
        var (points, seconds) = Stretch(start.Position, target);
        pathTween = Transform.TweenPath(points, seconds, Resolution, LookAhead);
    }

    /// <summary>For trying a path out: rewrites the authored one to this shot, and plays it.</summary>
    public void SetTarget(Vector3 start, Vector3 target)
    {
        (Path.Waypoints, Path.Duration) = Stretch(start, target);
        foreach (var point in Path.Waypoints)
            Log.Info(point.ToString());
        Path.Play();
    }

    protected override void SelfDestruct()
    {
        base.SelfDestruct();
        pathTween?.Kill();
    }

    private (List<Vector3> Points, float Seconds) Stretch(Vector3 start, Vector3 target)
    {
        var ratio = (target - start).Flat.Length() / baseDistance;
        var direction = (target - start).Normalised;
        var points = Path.Waypoints.ConvertAll(point =>
            (start + direction * (ratio * point.X)) with { Y = baseHeight + ratio * (point.Y - baseHeight) });
        return (points, ratio * baseDuration);
    }
}
