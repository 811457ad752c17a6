namespace HullDown.Content.Pictures;

/// <summary>
/// Which of some triangles is nearest at each pixel, looking along z. They are fitted in, centred and standing low.
/// </summary>
internal sealed class DepthPicture
{
    private readonly float[] depths;
    private readonly Hit?[] hits;
    private readonly Vector3 foot;
    private readonly Vector3 footPixel;
    private readonly float scale;

    /// <param name="corners">Three for each triangle.</param>
    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="margin">The share of each side that stays clear.</param>
    public DepthPicture(Vector3[] corners, int width, int height, float margin)
    {
        (Width, Height) = (width, height);
        depths = new float[width * height];
        hits = new Hit?[width * height];
        Array.Fill(depths, float.PositiveInfinity);

        var bounds = Bounds.Of(corners);
        scale = Math.Min(width / bounds.Size.X, height / bounds.Size.Y) * (1 - 2 * margin);
        foot = bounds.Centre with { Y = bounds.Min.Y };
        footPixel = new Vector3(width / 2f, height * (1 - margin), 0);
        for (int first = 0; first < corners.Length; first += 3)
            Fill(first, ToPixels(corners[first]), ToPixels(corners[first + 1]), ToPixels(corners[first + 2]));
    }

    public int Width { get; }

    public int Height { get; }

    public Hit? At(int x, int y) => hits[y * Width + x];

    /// <summary>
    /// The share of nine spots round a point, that many pixels apart, where nothing is nearer by more than the slack.
    /// </summary>
    public float Exposure(Vector3 point, int reach, float slack)
    {
        var pixel = ToPixels(point);
        int open = 0;
        for (int spot = 0; spot < 9; spot++)
        {
            int x = Math.Clamp((int)pixel.X + (spot % 3 - 1) * reach, 0, Width - 1);
            int y = Math.Clamp((int)pixel.Y + (spot / 3 - 1) * reach, 0, Height - 1);
            if (depths[y * Width + x] > pixel.Z - slack)
                open++;
        }

        return open / 9f;
    }

    private static float Area(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    private Vector3 ToPixels(Vector3 point) => footPixel + (point - foot) * new Vector3(scale, -scale, scale);

    private void Fill(int first, Vector3 a, Vector3 b, Vector3 c)
    {
        float whole = Area(a.XY, b.XY, c.XY);
        if (whole == 0)
            return;

        var box = Bounds.Of([a, b, c]);
        for (int y = (int)box.Min.Y; y <= box.Max.Y; y++)
        {
            for (int x = (int)box.Min.X; x <= box.Max.X; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                var weights = new Vector3(Area(b.XY, c.XY, centre), Area(c.XY, a.XY, centre), Area(a.XY, b.XY, centre)) / whole;
                float depth = Vector3.Dot(weights, new Vector3(a.Z, b.Z, c.Z));
                if (weights is { X: >= 0, Y: >= 0, Z: >= 0 } && depth < depths[y * Width + x])
                    (depths[y * Width + x], hits[y * Width + x]) = (depth, new Hit(first, weights));
            }
        }
    }

    /// <summary>A triangle, by its first corner, and how much of each of its corners the point takes.</summary>
    public readonly record struct Hit(int First, Vector3 Weights);
}
