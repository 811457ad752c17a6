/*
 * Makes the materials that vehicle parts are rendered with, each around a square texture computed
 * pixel by pixel. One private constructor turns colour schemes into textures through Camouflage;
 * the other puts a single material in all three slots. The liveries are static, so the vehicles
 * that wear one share its materials. Vehicle code takes Paints[0] for its renderers and hands the
 * livery to WithVariants. Both pixel functions have to match at opposite edges of the tile,
 * because Density repeats it every five metres.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Vehicles;

/// <summary>An army's three paints, in the order of the material variants: green, desert, winter.</summary>
public sealed class Livery
{
    /// <summary>Repeats of a camouflage pattern in a metre.</summary>
    public const float Density = 1 / 5f;

    private const int TextureSize = 256;

    public static readonly Livery American = new(
        "American", 1, (0x7C8156, 0x686D49, 0x89895F), (0xC2A873, 0x8A7C4C, 0xCDB583), (0xDEE1DE, 0x6D7350, 0xC2C7C2));

    public static readonly Livery British = new(
        "British", 2, (0x727F5B, 0x3F463C, 0x7D8862), (0xD3BC88, 0x66716E, 0xA5B3AC), (0xDADFDF, 0x4B5644, 0xBCC3C4));

    public static readonly Livery Soviet = new(
        "Soviet", 3, (0x6B8659, 0x587049, 0x7A8F63), (0xBCA672, 0x7A7F4C, 0x977B52), (0xE2E6E6, 0x617B55, 0xC6CECB));

    public static readonly Livery EarlyGerman = new(
        "Early German", 4, (0x717D80, 0x5B7153, 0x7D898C), (0xCFAA69, 0xA58F68, 0x7E8382), (0xDADEE2, 0x5D666D, 0xB9C0C6));

    public static readonly Livery LateGerman = new(
        "Late German", 5, (0xB3A673, 0x64764F, 0x7D5C48), (0xD0B87F, 0xA58A62, 0x99946A), (0xE0E1DE, 0x646E62, 0xB5AC8A));

    public static readonly Livery GermanAmbush = new(
        "German ambush", 11, (0x62734F, 0x745846, 0xA99E72), (0xC4AE7C, 0x8A6E54, 0x858A5E), (0xD5D8D6, 0x4E5850, 0x9AA09A));

    public static readonly Livery HeavyGerman = new(
        "Heavy German", 8, (0xB8AA78, 0x9C9668, 0x6F6A4C), (0xCDB482, 0xB79C6C, 0x9A8662), (0xE0E1DE, 0xB4B6B0, 0x62686A));

    public static readonly Livery Gilded = new(new Material(Shader.Vehicle)
    {
        MainTexture = Texture.FromPixels("Gilding", TextureSize, TextureSize, Gilding),
        Gloss = 0.8f,
        Metal = 1,
    });

    /// <summary>
    /// Paints gets one entry for each scheme in the order given, so a new army needs three. The
    /// seed feeds each noise lookup, which gives armies different patterns as well as different
    /// colours.
    /// </summary>
    private Livery(string name, int seed, params (int Ground, int Bands, int Spots)[] schemes) => Paints = Array.ConvertAll(
        schemes,
        scheme => new Material(Shader.Vehicle)
        {
            MainTexture = Texture.FromPixels($"{name} paint", TextureSize, TextureSize, (x, y) => Camouflage(x, y, seed, scheme)),
            Gloss = 0.22f,
        });

    private Livery(Material everywhere) => Paints = [everywhere, everywhere, everywhere];

    public Material[] Paints { get; }

    /// <summary>A flat plate mirrors only one patch of sky, so the gold's sheen is painted on in streaks.</summary>
    private static Colour Gilding(int x, int y)
    {
        // Crossing the tile in x or y adds one full turn. The whole multipliers 3 and 8 below
        // therefore bring both waves back to their start at the edge, and the amplitudes 0.7 and
        // 0.3 keep the sheen between -1 and 1.
        var slant = MathF.Tau * (x + y) / TextureSize;
        var sheen = MathF.Sin(3 * slant) * 0.7f + MathF.Sin(8 * slant + 1) * 0.3f;
        // The dark tone gains weight below a sheen of 0, the highlight above 0.2. A sheen of 0.6
        // gives the highlight a weight of 0.6 * 1.5 - 0.3 = 0.6.
        return Colour.Hex(0xEDB847).LerpTo(Colour.Hex(0xB87A24), -sheen).LerpTo(Colour.Hex(0xFFF0B4), sheen * 1.5f - 0.3f);
    }

    private static Colour Camouflage(int x, int y, int seed, (int Ground, int Bands, int Spots) scheme)
    {
        var (u, v) = ((float)x / TextureSize, (float)y / TextureSize);
        var ragged = (TilingNoise.At(u, v, 13, 13, seed) - 0.5f) * 0.2f;

        // A warped wave covers the same share of every army's armour. Slanting by whole repeats keeps it seamless.
        var bands = MathF.Sin(MathF.Tau * (3 * u + 2 * v + TilingNoise.At(u, v, 5, 5, seed + 10) * 1.1f + ragged * 1.6f));
        // A full step in v moves u + v by one whole tile, so the spots slant and still join at the
        // edge.
        var spots = TilingNoise.At(u + v, v, 7, 4, seed + 20) - ragged;
        var grime = TilingNoise.At(u, v, 64, 9, seed) * 0.06f + TilingNoise.At(u, v, 22, 22, seed + 30) * 0.06f;
        // Bands go on after spots and cover them where both occur. The steep factors keep the
        // borders narrow: spots fade in between 0.63 and about 0.663, bands between 0.45 and about
        // 0.617.
        return Colour.Hex(scheme.Ground)
            .LerpTo(Colour.Hex(scheme.Spots), (spots - 0.63f) * 30)
            .LerpTo(Colour.Hex(scheme.Bands), (bands - 0.45f) * 6)
            .Shaded(1.06f - grime);
    }
}
