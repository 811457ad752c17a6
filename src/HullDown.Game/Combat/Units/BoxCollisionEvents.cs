namespace HullDown.Combat;

/// <summary>A trigger volume that reports every collider entering and leaving it.</summary>
public sealed class BoxCollisionEvents : Component
{
    public CollisionEvents OnCollision = new();

    protected override void OnTriggerEnter(Collider other) => OnCollision.Raise(other, true);

    protected override void OnTriggerExit(Collider other) => OnCollision.Raise(other, false);
}
