namespace HullDown.Combat;

/// <summary>Reports a collider, and whether it is entering or leaving.</summary>
public sealed class CollisionEvents : WiredEvent<Collider, bool>;
