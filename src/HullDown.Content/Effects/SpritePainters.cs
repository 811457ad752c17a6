namespace HullDown.Content.Effects;

/// <summary>The colour of each effect sprite at a point from -1 to 1. All of them are clear at their edges.</summary>
internal static class SpritePainters
{
    private static readonly Gradient Heat = new(
        (0, Colour.Hex(0x5A1204)),
        (0.25f, Colour.Hex(0xD23C08)),
        (0.5f, Colour.Hex(0xFF8A18)),
        (0.75f, Colour.Hex(0xFFD257)),
        (1, Colour.Hex(0xFFFBE0)));

    /// <summary>A rolling puff, bright on its bulges and dark in its creases.</summary>
    public static Colour Smoke(Vector2 point, int seed)
    {
        float billows = Billows(point, seed);
        float body = 1 - point.Length() + (billows - 0.62f) * 0.5f;
        return Grey(0.56f + billows * 0.46f + body * 0.1f, Step(0.04f, 0.42f, body) * Rim(point));
    }

    public static Colour Fire(Vector2 point, int seed)
    {
        float billows = Billows(point, seed);
        float body = 1 - point.Length() + (billows - 0.62f) * 0.6f;
        return Glowing(body * 0.8f + billows * 0.55f - 0.1f, Step(0.06f, 0.3f, body) * Rim(point));
    }

    public static Colour Mist(Vector2 point, int seed)
    {
        float wisps = Noise(point, 4, seed);
        return Grey(0.8f + wisps * 0.3f, Step(0, 0.85f, 1 - point.Length() + (wisps - 0.55f) * 0.9f) * Rim(point));
    }

    /// <summary>A handful of flying earth: dense in the middle, and single crumbs further out.</summary>
    public static Colour Clods(Vector2 point, int seed)
    {
        float lumps = Noise(point, 15, seed);
        return Grey(0.45f + lumps * 0.6f, Step(0, 0.07f, lumps - 0.42f - point.Length() * 0.42f) * Rim(point));
    }

    /// <summary>A ragged jet of earth that rises from the left edge.</summary>
    public static Colour Spout(Vector2 point, int seed)
    {
        float along = (point.X + 1) / 2;
        float grit = Noise(point with { X = point.X * 1.4f }, 7, seed);
        float body = Taper(along) - MathF.Abs(point.Y) + (grit - 0.6f) * (0.7f + along * 1.6f);
        return Grey(0.4f + grit * 0.55f + along * 0.25f, Step(0, 0.3f, body) * Frame(point));
    }

    /// <summary>A flame that shoots from the left edge.</summary>
    public static Colour Tongue(Vector2 point, int seed)
    {
        float along = (point.X + 1) / 2;
        float licks = Noise(point with { X = point.X * 0.6f }, 6, seed);
        float body = Taper(along) - MathF.Abs(point.Y) + (licks - 0.55f) * (0.3f + along * 1.1f);
        return Glowing(body * 1.1f + 0.6f - along * 0.45f, Step(0, 0.3f, body) * Frame(point));
    }

    public static Colour Glow(Vector2 point) => Grey(1, MathF.Pow(MathF.Max(1 - point.Length(), 0), 2.2f));

    public static Colour Star(Vector2 point)
    {
        float angle = MathF.Atan2(point.Y, point.X);
        float rays = MathF.Pow(1 - MathF.Abs(MathF.Sin(angle * 3.5f)), 2) * (0.75f + 0.25f * MathF.Sin(angle * 3 + 1));
        float body = 1 - point.Length() / (0.42f + 0.56f * rays);
        return Glowing(0.45f + body, Step(0, 0.55f, body));
    }

    /// <summary>A spark with its head at the right.</summary>
    public static Colour Streak(Vector2 point)
    {
        float along = (point.X + 1) / 2;
        return Grey(1, Step(0, 0.7f, Taper(1 - along) - MathF.Abs(point.Y)) * MathF.Sqrt(along) * Frame(point));
    }

    public static Colour Ring(Vector2 point)
    {
        float radius = point.Length();
        return Grey(1, MathF.Pow(Step(0.45f, 0.92f, radius), 2) * Step(0.99f, 0.91f, radius) * (0.35f + Noise(point, 8, 13)));
    }

    /// <summary>Domes on domes, like a cauliflower: 1 at their tops and about 0.2 in the creases between them.</summary>
    private static float Billows(Vector2 point, int seed)
    {
        float rough = Noise(point, 7, seed) - 0.5f;
        point += new Vector2(rough * 0.12f);
        return Domes(point * 2.1f, seed) * 0.62f + Domes(point * 5.3f, seed + 20) * 0.3f + rough * 0.22f;
    }

    private static float Domes(Vector2 point, int seed)
    {
        var cell = Vector2.Round(point);
        float nearest = 1;
        for (int i = 0; i < 9; i++)
        {
            var (x, y) = ((int)cell.X + i % 3 - 1, (int)cell.Y + i / 3 - 1);
            var top = new Vector2(x + TilingNoise.Hash(x, y, seed) - 0.5f, y + TilingNoise.Hash(x, y, seed + 50) - 0.5f);
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, top) * 1.5f);
        }

        return 1 - nearest;
    }

    /// <summary>The half width of a drop, which is blunt at 0 and pointed at 1.</summary>
    private static float Taper(float along) => MathF.Sqrt(along) * (1 - along) * 2.2f;

    private static float Noise(Vector2 point, int cells, int seed) => TilingNoise.Layered(point / 2, cells, 3, seed);

    private static float Rim(Vector2 point) => Step(0.99f, 0.86f, point.Length());

    private static float Frame(Vector2 point) => Step(0.99f, 0.88f, MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)));

    private static float Step(float from, float to, float value)
    {
        float share = Scalar.InverseLerp(from, to, value);
        return share * share * (3 - 2 * share);
    }

    private static Colour Grey(float brightness, float alpha) =>
        Colour.White.Shaded(MathF.Min(brightness, 1)).WithAlpha(Scalar.Clamp01(alpha));

    private static Colour Glowing(float heat, float alpha) => Colour.From(Heat.Evaluate(heat)).WithAlpha(alpha);
}
