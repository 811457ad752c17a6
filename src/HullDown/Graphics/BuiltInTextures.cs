namespace HullDown.Desktop.Graphics;

/// <summary>The textures that the shaders themselves depend on. Every GL context of the game copies them.</summary>
internal static class BuiltInTextures
{
    private const int CloudSize = 512;
    private const int GrainSize = 256;

    public static Texture White { get; } = Kept(Texture.FromPixels("White", 2, 2, (_, _) => Colour.White));

    public static Texture Grey { get; } = Kept(Texture.FromPixels("Grey", 2, 2, (_, _) => Colour.Grey));

    /// <summary>Thickness in red; in green, how much thinner the cloud gets towards +u, where the sun is.</summary>
    public static Texture Clouds { get; } = Kept(Texture.FromPixels("Clouds", CloudSize, CloudSize, (x, y) =>
    {
        var point = new Vector2(x, y) / CloudSize;
        float thickness = TilingNoise.Layered(point, 5, 6, 11);
        float towardsSun = TilingNoise.Layered(point + new Vector2(0.014f, 0), 5, 4, 11);
        return new Colour(thickness, 0.5f + (thickness - towardsSun) * 3, 0);
    }));

    /// <summary>A rough height in blue and its slope in red and green: waves, foam and soot.</summary>
    public static Texture Grain { get; } = Kept(Texture.FromPixels("Grain", GrainSize, GrainSize, (x, y) =>
    {
        const float Steepness = 9;
        float height = HeightAt(x, y);
        return new Colour(
            0.5f + (HeightAt(x + 1, y) - height) * Steepness,
            0.5f + (HeightAt(x, y + 1) - height) * Steepness,
            Math.Clamp(height, 0.1f, 0.95f));

        static float HeightAt(int x, int y) => TilingNoise.Layered(new Vector2(x, y) / GrainSize, 8, 4, 3);
    }));

    private static Texture Kept(Texture texture)
    {
        texture.KeepsPixels = true;
        return texture;
    }
}
