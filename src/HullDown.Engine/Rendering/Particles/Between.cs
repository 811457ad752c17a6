namespace HullDown.Engine.Rendering;

/// <summary>A range that each particle draws its own value from; written as a number or a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public static Between operator *(Between range, float factor) => new(range.Min * factor, range.Max * factor);
}
