namespace HullDown.Combat;

/// <summary>Spins its object steadily.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second about the local axes.</summary>
    public Vector3 Direction;

    protected override void OnFrame() => Transform.Rotate(Direction * Time.Delta);
}
