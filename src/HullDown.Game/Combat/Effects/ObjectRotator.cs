namespace HullDown.Combat;

/// <summary>Spins its object while a target is set.</summary>
public sealed class ObjectRotator : Component
{
    public Transform? target;

    /// <summary>Degrees a frame about the local axes.</summary>
    public Vector3 speed;

    protected override void OnFrame()
    {
        if (target.Exists)
            Transform.Rotate(speed);
    }
}
