/*
 * Evaluate scans forward for the two keys around a time, and Between blends them, on smooth curves
 * with the Slope at each end. The scan relies on keys in rising time.
 */
namespace HullDown.Engine.Maths;

/// <summary>A function drawn through keys in rising order of time. Outside them it keeps the nearest key's value.</summary>
public sealed class Curve : Asset
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool smooth;

    private Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        this.smooth = smooth;
    }

    /// <summary>Straight lines between the keys.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>A spline through the keys.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int next = 1; next < keys.Length; next++)
        {
            // The strict comparison skips keys that share a time, so Between never divides by a
            // zero span.
            if (time < keys[next].Time)
                return Between(next - 1, next, time);
        }

        return keys[^1].Value;
    }

    private float Between(int from, int to, float time)
    {
        float span = keys[to].Time - keys[from].Time;
        float t = (time - keys[from].Time) / span;
        if (!smooth)
            return float.Lerp(keys[from].Value, keys[to].Value, t);

        float rest = 1 - t;
        // The added term bends the ease to each key's slope. Keys (0,0), (1,1), (2,0) have slopes
        // 1, 0, -1, so time 0.5 gives 0.5 + 0.125 = 0.625.
        return float.Lerp(keys[from].Value, keys[to].Value, t * t * (3 - 2 * t)) + span * t * rest * (Slope(from) * rest - Slope(to) * t);
    }

    private float Slope(int key)
    {
        // An end key stands in for its missing neighbour, which makes its slope one-sided.
        var before = keys[Math.Max(key - 1, 0)];
        var after = keys[Math.Min(key + 1, keys.Length - 1)];
        return (after.Value - before.Value) / (after.Time - before.Time);
    }
}
