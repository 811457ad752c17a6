using System.Runtime.CompilerServices;

namespace HullDown.Content.Terrains;

/// <summary>Smooth pseudo-random patterns that depend on nothing but their arguments.</summary>
/// <remarks>
/// This and the other code that runs for every pixel of a terrain is compiled in full at once. A terrain is painted only
/// once, and would be nearly done, several times more slowly, before the runtime had noticed that the code is hot.
/// </remarks>
public static class Noise
{
    /// <summary>An evenly spread value from 0 to 1 for a cell.</summary>
    public static float Hash(int x, int y)
    {
        uint bits = (uint)x * 0x27D4EB2Du ^ (uint)y * 0x9E3779B1u;
        bits = (bits ^ bits >> 15) * 0x85EBCA6Bu;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35u;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Blobs about <paramref name="size"/> across, from -1 to 1.</summary>
    public static float Smooth(Vector2 point, float size) => Tiling(point / size, 0);

    /// <summary>Three sizes of blobs laid over each other, from -1 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Rough(Vector2 point, float size)
    {
        // Each layer is turned against the last, which hides the lattice.
        var turned = new Vector2(point.X * 0.8f - point.Y * 0.6f, point.X * 0.6f + point.Y * 0.8f);
        var swapped = new Vector2(turned.Y + 517, turned.X - 289);
        return 0.6f * Smooth(turned, size) + 0.28f * Smooth(point, size / 2.1f) + 0.12f * Smooth(swapped, size / 4.3f);
    }

    /// <summary>Blobs one unit across that repeat after a period: a power of two, or 0 for never.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Tiling(Vector2 point, int period)
    {
        int x = (int)MathF.Floor(point.X);
        int y = (int)MathF.Floor(point.Y);
        int wrap = period - 1;
        float across = Ramp(0, 1, point.X - x);
        float near = float.Lerp(Hash(x & wrap, y & wrap), Hash(x + 1 & wrap, y & wrap), across);
        float far = float.Lerp(Hash(x & wrap, y + 1 & wrap), Hash(x + 1 & wrap, y + 1 & wrap), across);
        return float.Lerp(near, far, Ramp(0, 1, point.Y - y)) * 2 - 1;
    }

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
