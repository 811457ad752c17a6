namespace HullDown.Combat;

/// <summary>A shell that flies straight at its aim point, and drops its nose once it is far out.</summary>
public sealed class StraightShell : SlowingProjectile
{
    private const float LevelRange = 1000;
    private const float DiveRate = 2.5f;

    private Vector3 startpos;

    public override void SetProjectile(
        Transform start, Vector3 target, float dam, bool useDamageRadius, Action<Vector3>? onHitCallback)
    {
        base.SetProjectile(start, target, dam, useDamageRadius, onHitCallback);
        startpos = start.Position;
    }

    public void Complete()
    {
        tween?.Kill();
        SelfDestruct();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (Vector3.DistanceSquared(Transform.Position, startpos) > LevelRange * LevelRange)
            Transform.Rotate(new Vector3(DiveRate * Time.Step, 0, 0));
    }
}
