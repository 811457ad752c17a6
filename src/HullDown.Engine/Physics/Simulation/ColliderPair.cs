namespace HullDown.Engine.Physics;

/// <summary>Two colliders that touch, for as long as neither has been switched off.</summary>
internal readonly struct ColliderPair(Collider first, Collider second)
{
    public readonly Collider First = first;
    public readonly Collider Second = second;

    /// <summary>Pairs are found in rising order of this, so two steps' lists can be compared in one pass.</summary>
    public readonly long Key = KeyOf(first, second);

    public bool Stands => First.IsListed && Second.IsListed && Key == KeyOf(First, Second);

    private static long KeyOf(Collider first, Collider second) => ((long)first.Serial << 32) | (uint)second.Serial;
}
