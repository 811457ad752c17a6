namespace HullDown.Content.Tables;

/// <summary>Bounds a table's number, or each number of a list, both ends included.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WithinAttribute(float least, float most = float.PositiveInfinity) : Attribute
{
    public float Least { get; } = least;
    public float Most { get; } = most;
}
