/*
 * Holds the end colours beyond the outer stops and blends linearly between the rest.
 */
namespace HullDown.Engine.Rendering;

/// <summary>Colours at rising points from 0 to 1, blended in between.</summary>
public sealed class Gradient(params (float At, Colour Colour)[] stops) : Asset
{
    public Vector4 Evaluate(float at)
    {
        var next = 0;
        while (next < stops.Length && stops[next].At <= at)
            next++;

        if (next == 0 || next == stops.Length)
            return stops[Math.Max(next - 1, 0)].Colour.Rgba;

        // Here from.At <= at < to.At, so the divisor is above zero; 0.3 between 0.2 and 0.6 blends
        // a quarter.
        var (from, to) = (stops[next - 1], stops[next]);
        return Vector4.Lerp(from.Colour.Rgba, to.Colour.Rgba, (at - from.At) / (to.At - from.At));
    }
}
