namespace HullDown.Combat;

/// <summary>Carries a dropped object along while the air slows it, and lets it fall at a steady speed.</summary>
public sealed class MoveInDirection : Component, IDirectionMover
{
    private const float Drag = 0.98f;
    private const float FallSpeed = 50;

    public float Speed { get; set; }
    public Vector3 Direction { get; set; }
    public Vector3 Gravity { get; set; }

    protected override void OnStart() => Gravity = Vector3.Down * FallSpeed;

    protected override void OnPhysicsStep()
    {
        Direction -= Direction * (Drag * Time.Step);
        Transform.Position += (Direction + Gravity) * Time.Step;
    }
}
