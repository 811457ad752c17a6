namespace HullDown.Combat;

/// <summary>Pitches a rocket so that it follows the lie of the land at a steady height.</summary>
[RunOrder(-1)]
public sealed class GroundSkimmer : Component
{
    private const float ProbeHeight = 30;

    public LayerMask Ground;
    public float Height = 1.3f;
    public float LookAhead = 6;

    protected override void OnPhysicsStep()
    {
        var ahead = Transform.Position + Transform.Forward.Flat.Normalised * LookAhead;
        if (PhysicsQuery.CastRay(ahead + Vector3.Up * ProbeHeight, Vector3.Down, out var ground, 2 * ProbeHeight, Ground))
            Transform.LookAt(ground.Point + Vector3.Up * Height);
    }
}
