namespace HullDown.Engine.Maths;

/// <summary>Red, green, blue and opacity as a screen shows them, each normally 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Grey => new(0.5f, 0.5f, 0.5f);
    public static Colour Red => new(1, 0, 0);
    public static Colour Green => new(0, 1, 0);
    public static Colour Blue => new(0, 0, 1);
    public static Colour Clear => default;

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>Four bytes with red lowest, as vertices and pixels hold them.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Colour operator *(Colour left, Colour right) => From(left.Rgba * right.Rgba);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above, at the same opacity.</summary>
    public Colour Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    /// <summary>Interpolates with the factor held to 0..1.</summary>
    public Colour LerpTo(Colour to, float factor) => From(Vector4.Lerp(Rgba, to.Rgba, Scalar.Clamp01(factor)));

    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
