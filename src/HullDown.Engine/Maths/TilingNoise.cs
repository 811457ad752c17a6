namespace HullDown.Engine.Maths;

/// <summary>Smooth noise from 0 to 1 that repeats over the unit square, for painting textures without seams.</summary>
public static class TilingNoise
{
    public static float At(float u, float v, int cellsAcross, int cellsDown, int seed)
    {
        var (x, y) = (u * cellsAcross, v * cellsDown);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Ease(x - column), Ease(y - row));
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), across), float.Lerp(Corner(0, 1), Corner(1, 1), across), down);

        float Corner(int right, int below) => Hash(Wrap(column + right, cellsAcross), Wrap(row + below, cellsDown), seed);
    }

    /// <summary>Layers of noise around 0.5, each with twice the cells and half the weight of the one before.</summary>
    public static float Layered(Vector2 point, int cells, int layers, int seed)
    {
        float sum = 0.5f;
        for (int layer = 0; layer < layers; layer++)
        {
            // Each layer is shifted, so that the grids do not line up and show.
            float shift = layer * 0.377f;
            float value = At(point.X + shift, point.Y - shift, cells << layer, cells << layer, seed + layer);
            sum += (value - 0.5f) * 0.62f / (1 << layer);
        }

        return sum;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);

    private static int Wrap(int value, int period) => (value % period + period) % period;

    /// <summary>A fixed value from 0 to 1 for a point of a grid.</summary>
    public static float Hash(int x, int y, int seed)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }
}
