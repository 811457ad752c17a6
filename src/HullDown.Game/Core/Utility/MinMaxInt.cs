/*
 * Blends between two whole bounds into a float: from 10 to 20, Lerp at 0.25 gives 12.5 and
 * LerpInvert 17.5.
 */
namespace OstmereGames.Tools;

/// <summary>A span of whole numbers.</summary>
[Serializable]
public sealed class MinMaxInt
{
    public int Min;
    public int Max;

    public float Lerp(float a) => Scalar.Lerp(Min, Max, a);
    public float LerpInvert(float a) => Scalar.Lerp(Max, Min, a);
    public float LerpAngle(float a) => Scalar.LerpAngle(Max, Min, a);
}
