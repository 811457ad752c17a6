namespace HullDown.Engine.Maths;

/// <summary>Interpolation and angle arithmetic on single numbers. Angles are degrees.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with the factor held to 0..1.</summary>
    public static float Lerp(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    /// <summary>Where a value lies between two others, held to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rises smoothly from 0 to 1 as a value passes from one edge to the other.</summary>
    public static float SmoothStep(float fromEdge, float toEdge, float value)
    {
        float t = InverseLerp(fromEdge, toEdge, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    /// <summary>The sign, with zero counted as positive.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>The nearest whole number; halves go to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>Wraps a value into 0 (included) to a length (excluded).</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? MathF.Max(wrapped, 0) : 0;
    }

    /// <summary>The shorter turn from one angle to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float factor) => from + DeltaAngle(from, to) * Clamp01(factor);

    public static float MoveTowardsAngle(float from, float to, float maxStep) =>
        MoveTowards(from, from + DeltaAngle(from, to), maxStep);
}
