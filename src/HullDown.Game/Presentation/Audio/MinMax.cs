namespace OstmereGames.Audio;

/// <summary>An optional range to draw a value from.</summary>
public sealed class MinMax
{
    public bool Enable;
    public float Min;
    public float Max = 1;

    /// <summary>A value from the range, or the given one while the range is switched off.</summary>
    public float DrawOr(float otherwise) => Enable ? Chance.Range(Min, Max) : otherwise;
}
