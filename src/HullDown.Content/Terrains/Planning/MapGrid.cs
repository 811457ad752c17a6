using System.Runtime.CompilerServices;

namespace HullDown.Content.Terrains;

/// <summary>One number for every four metres of a battlefield, and of the margin that frames it.</summary>
public sealed class MapGrid
{
    /// <summary>Battles are fought within this distance of the middle, east to west and north to south.</summary>
    public const float PlayReach = 400;

    public const float Reach = 480;
    public const float Spacing = 4;
    public const int Count = (int)(2 * Reach / Spacing) + 1;

    public MapGrid(Func<Vector2, float> valueAt) =>
        Parallel.For(0, Count, z =>
        {
            for (int x = 0; x < Count; x++)
                Values[z * Count + x] = valueAt(PointOf(x, z));
        });

    public float[] Values { get; } = new float[Count * Count];

    public float this[int x, int z] => Values[Math.Clamp(z, 0, Count - 1) * Count + Math.Clamp(x, 0, Count - 1)];

    public static Vector2 PointOf(int x, int z) => new(x * Spacing - Reach, z * Spacing - Reach);

    /// <summary>How far a point lies outside the rounded square that vehicles keep within; negative inside it.</summary>
    public static float Beyond(Vector2 point)
    {
        const float Rounding = 70;
        const float Straight = 2 * (PlayReach - 14 - Rounding);
        return new Plot(0, 0, Straight, Straight).DistanceTo(point) - Rounding;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float At(Vector2 point)
    {
        var cell = (point + new Vector2(Reach)) / Spacing;
        int x = (int)MathF.Floor(cell.X);
        int z = (int)MathF.Floor(cell.Y);
        float south = float.Lerp(this[x, z], this[x + 1, z], cell.X - x);
        float north = float.Lerp(this[x, z + 1], this[x + 1, z + 1], cell.X - x);
        return float.Lerp(south, north, cell.Y - z);
    }

    /// <summary>The rise per metre towards the east and towards the north.</summary>
    public Vector2 SlopeAt(Vector2 point)
    {
        var east = new Vector2(Spacing, 0);
        var north = new Vector2(0, Spacing);
        return new Vector2(At(point + east) - At(point - east), At(point + north) - At(point - north)) / (2 * Spacing);
    }

    /// <summary>A copy with its corners rounded and its slivers gone.</summary>
    public MapGrid Softened() => new(point =>
    {
        float sum = 0;
        for (int i = 0; i < 9; i++)
            sum += At(point + new Vector2(i % 3 - 1, i / 3 - 1) * Spacing);
        return sum / 9;
    });
}
