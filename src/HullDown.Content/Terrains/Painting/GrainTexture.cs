/*
 * Builds one square tile of ground detail by running a pattern function for each pixel, chosen by
 * the grain. The patterns add up noise centred on zero into a small offset from 0.5, then scale it
 * per channel to tint it. They must meet themselves at the tile's edges, so noise cells, ripples
 * and stones are counted in whole numbers across it.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>The small tile that is multiplied over the ground. It averages mid grey, so from afar it changes nothing.</summary>
public static class GrainTexture
{
    private const int Size = 512;

    public static Texture Of(GroundGrain grain) => Texture.FromPixels($"{grain} grain", Size, Size, (x, y) =>
    {
        var (u, v) = ((float)x / Size, (float)y / Size);
        float speck = Noise.Hash(x, y) - 0.5f;
        return grain switch
        {
            GroundGrain.Snow => Snow(u, v, speck),
            GroundGrain.Grass => Grass(u, v, speck),
            GroundGrain.Sand => Sand(u, v, speck),
            _ => Setts(u, v, speck),
        };
    });

    /// <summary>Drifts drawn out by the wind, their lee sides blue.</summary>
    private static Colour Snow(float u, float v, float speck)
    {
        // The difference between two drift heights 0.004 apart in v, about two pixels, stands for
        // slope, so opposite flanks lighten and darken. Blue moves least: a relief of -0.1 gives
        // (0.4, 0.415, 0.445), a bluish shade.
        float relief = (Drift(v + 0.004f) - Drift(v)) * 0.5f + Blobs(u, v, 110, 110, 3) * 0.035f + speck * 0.03f;
        return new(0.5f + relief, 0.5f + relief * 0.85f, 0.5f + relief * 0.55f);

        float Drift(float at) => Blobs(u, at + Blobs(u, at, 9, 9, 7) * 0.06f, 5, 11, 1) + 0.35f * Blobs(u, at, 17, 37, 2);
    }

    private static Colour Grass(float u, float v, float speck)
    {
        float clumps = Blobs(u, v, 9, 9, 1) * 0.04f + Blobs(u, v, 27, 27, 2) * 0.07f + Blobs(u, v, 70, 70, 3) * 0.06f;
        float light = clumps + Blobs(u, v, 190, 190, 4) * 0.08f + speck * 0.08f;
        return new(0.5f + light * 1.15f, 0.5f + light * 0.9f, 0.5f + light * 0.75f);
    }

    /// <summary>Ripples that come and go, and a scatter of grit.</summary>
    private static Colour Sand(float u, float v, float speck)
    {
        // The 19 and 13 are whole turns across the tile; a fraction would leave a seam where
        // ripples meet the next tile.
        float phase = (u * 19 + v * 13 + Blobs(u, v, 6, 6, 1) * 3 + Blobs(u, v, 19, 19, 2) * 0.8f) * MathF.Tau;
        // The inner sine skews the wave, so that it rises more steeply than it falls. The ramp
        // fades ripples out where the broad noise is low.
        float ripple = MathF.Sin(phase + 0.6f * MathF.Sin(phase)) * Noise.Ramp(-0.35f, 0.3f, Blobs(u, v, 4, 4, 3));
        float grit = Noise.Ramp(0.41f, 0.48f, Blobs(u, v, 150, 150, 5));
        float light = ripple * 0.022f + Blobs(u, v, 40, 40, 4) * 0.025f + speck * 0.035f - grit * 0.09f;
        return new(0.5f + light * 0.85f, 0.5f + light, 0.5f + light * 1.05f);
    }

    /// <summary>Rows of paving stones, their joints filled in here and there.</summary>
    private static Colour Setts(float u, float v, float speck)
    {
        const int Across = 20;
        const int Rows = 30;
        int row = (int)(v * Rows);
        // Odd rows shift by half a stone. Rows is even, so the alternation carries on into the
        // next tile.
        float along = u * Across + row % 2 * 0.5f + Noise.Hash(row, 1) * 0.3f;
        var offset = new Vector2(along % 1 - 0.5f, v * Rows % 1 - 0.5f);
        float dome = Noise.Ramp(0.52f, 0.34f, MathF.Pow(MathF.Pow(offset.X, 4) + MathF.Pow(offset.Y, 4), 0.25f));
        // The modulo gives a stone cut by the right edge the same shade on both sides. The dome
        // term runs from -0.094 in a joint to 0.036 on top.
        float stone = (dome - 0.72f) * 0.13f + (Noise.Hash((int)along % Across, row) - 0.5f) * 0.09f * dome;
        return Colour.White.Shaded(0.5f + stone * Noise.Ramp(-0.45f, 0.05f, Blobs(u, v, 4, 4, 8)) + speck * 0.025f);
    }

    private static float Blobs(float u, float v, int across, int down, int seed) =>
        TilingNoise.At(u, v, across, down, seed) - 0.5f;
}
