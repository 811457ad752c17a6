namespace HullDown.Combat;

/// <summary>A shell lobbed in an arc whose height and duration grow with the distance.</summary>
public sealed class TrajectoryShell : Projectile
{
    private const float GroundSpeed = 300;
    private const float LongShot = 400;
    private const float ApexPerMetre = 0.125f;
    private const float LowestApex = 20;
    private const float HighestApex = 80;

    /// <summary>The share of the climb to the apex at each moment of a long shot.</summary>
    public required Curve TrajectoryCurve;

    public required Curve CloseDistanceTrajectory;

    private readonly List<Tween> flight = [];
    private Vector3 lastPos;

    public override void SetProjectile(
        Transform start, Vector3 target, float dam, bool useDamageRadius, Action<Vector3>? onHitCallback)
    {
        base.SetProjectile(start, target, dam, useDamageRadius, onHitCallback);
        lastPos = Transform.Position;
        var distance = Vector3.Distance(lastPos, target);
        var seconds = distance / GroundSpeed;
        var targetY = target.Y + Math.Clamp(ApexPerMetre * distance, LowestApex, HighestApex);

        flight.Add(Transform.TweenX(target.X, seconds).Eased(Ease.OutCubic));
        flight.Add(Transform.TweenZ(target.Z, seconds).Eased(Ease.OutCubic));
        flight.Add(Transform.TweenY(targetY, seconds)
            .Eased(distance > LongShot ? TrajectoryCurve : CloseDistanceTrajectory)
            .OnUpdate(FaceBackAlongPath)
            .OnComplete(SelfDestruct));
    }

    // A flight cut short by a hit would otherwise go on moving the shell, and end its next one.
    protected override void OnDeactivate() => flight.KillAll();

    private void FaceBackAlongPath()
    {
        Transform.LookAt(lastPos);
        lastPos = Transform.Position;
    }
}
