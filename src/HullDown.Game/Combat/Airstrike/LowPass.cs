namespace HullDown.Combat;

/// <summary>Brings an aircraft down to where the player can see its attack, and keeps it above the hills on the way.</summary>
public sealed class LowPass : Component
{
    private const float ProbeHeight = 200;
    private const float LookAhead = 35;
    private const float Sharpness = 1.6f;
    private const float LeastClearance = 5;

    public LayerMask Ground;
    public float Height = 15;

    protected override void OnPhysicsStep()
    {
        var position = Transform.Position;
        var below = GroundUnder(position);
        var wanted = MathF.Max(below, GroundUnder(position + Transform.Forward * LookAhead)) + Height;
        var climbingAway = Transform.Forward.Y > 0.01f;
        var height = climbingAway ? position.Y : Scalar.Lerp(position.Y, wanted, Sharpness * Time.Step);
        Transform.Position = position with { Y = MathF.Max(height, below + LeastClearance) };
    }

    private float GroundUnder(Vector3 point) =>
        PhysicsQuery.CastRay(point + Vector3.Up * ProbeHeight, Vector3.Down, out var hit, 2 * ProbeHeight, Ground)
            ? hit.Point.Y
            : point.Y - Height;
}
