/*
 * Builds one texture of six stacked bands and maps the shapes of a mesh builder onto them.
 * PatternAt colours each pixel between the margins, with Courses laying rows of blocks and Plaster
 * letting such rows show through in worn spots. Clad gives the builder a tint and a function that
 * turns a point and its normal into texture coordinates. Both halves depend on Band, Margin,
 * Height and the order of the Cladding values, so these must change together.
 */
using System.Runtime.CompilerServices;
using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>One grey texture with a band for each <see cref="Cladding"/>, so that a whole building is one draw.</summary>
public static class CladdingSheet
{
    private const int Band = 512;
    private const int Margin = 32;
    /// <summary>
    /// The 6 is the number of Cladding values; a new one needs another band here and a case in
    /// PatternAt.
    /// </summary>
    private const int Height = 6 * Band + 2 * Margin;
    private const float BandMetres = 10;

    // The margins are white: shapes without cladding have coordinate zero, and keep their own colour.
    public static readonly Texture Texture = Texture.FromPixels("Cladding", Band, Height, (x, y) =>
        y is < Margin or >= Height - Margin
            ? Colour.White
            : PatternAt((Cladding)((y - Margin) / Band), new Vector2(x, (y - Margin) % Band) / Band));

    /// <summary>Chooses a tinted cladding for the shapes that follow, which reach up to ten metres above a foot.</summary>
    public static MeshBuilder Clad(this MeshBuilder m, Cladding cladding, Colour tint, float foot = -1.5f)
    {
        m.Paint(tint).Mapping = (point, normal) =>
        {
            // Near-level faces take the plain tint. A normal straight up would also make the cross
            // product below zero, which cannot be normalised.
            if (Math.Abs(normal.Y) > 0.97f)
                return Vector2.Zero;

            var along = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, normal));
            // Clamping keeps samples about ten pixels away from the neighbouring bands, so walls
            // beyond the ten metres smear instead of changing material. With the default foot,
            // brick at height 1 has a rise of 0.25 and lands on row 32 + 1.75 * 512 = 928.
            float rise = Math.Clamp((point.Y - foot) / BandMetres, 0.02f, 0.98f);
            return new(Vector3.Dot(point, along) / BandMetres, (Margin + ((int)cladding + 1 - rise) * Band) / Height);
        };
        return m;
    }

    /// <summary>The pattern at a point of a square that repeats from side to side.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Colour PatternAt(Cladding cladding, Vector2 point)
    {
        float stain = 0.05f * Noise.Tiling(point * 8, 8) + 0.03f * Noise.Tiling(point * 32, 32)
            + 0.03f * Noise.Tiling(point * 128, 128);
        // Shifts stone joints by up to 0.004 of a band, or 4 cm, and repeats sideways like the
        // rest.
        var wobble = new Vector2(Noise.Tiling(point * 32, 32), Noise.Tiling(point * 32 + new Vector2(7), 32)) * 0.004f;
        var colour = cladding switch
        {
            Cladding.Stone => Courses(point + wobble, 14, 26, joint: 0.6f, variety: 0.3f),
            Cladding.Brick => Courses(point, 26, 56, joint: 1.12f, variety: 0.28f),
            Cladding.Boards => Courses(new(point.Y, point.X), 2, 32, joint: 0.55f, variety: 0.18f),
            Cladding.Tiles => Courses(point, 28, 36, joint: 0.7f, variety: 0.22f).Shaded(0.8f + 0.24f * (point.Y * 36 % 1)),
            Cladding.Plaster => Plaster(point),
            _ => Colour.White.Shaded(0.86f + 0.14f * Noise.Smooth(new(0, point.Y + wobble.X * 2), 0.03f)),
        };
        return colour.Shaded(0.96f + stain);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Colour Courses(Vector2 point, int across, int rows, float joint, float variety)
    {
        // Adding whole rows, and whole blocks below, keeps both values positive when the wobble
        // dips under zero, as the casts round towards zero. Rows must be even, or the stagger of
        // odd rows would break where the pattern repeats.
        float y = point.Y * rows + rows;
        int row = (int)y;
        float x = point.X * across + across + (row % 2 + 0.5f * Noise.Hash(row % rows, 3)) / 2;
        int block = (int)x % across;
        // Distance to the nearest joint in pixels: a brick is 512 / 26, or about 20, wide and 512
        // / 56, or about 9, high.
        float toJoint = Math.Min(Math.Min(x % 1, 1 - x % 1) / across, Math.Min(y % 1, 1 - y % 1) / rows) * Band;
        float warmth = (Noise.Hash(block + 99, row % rows) - 0.5f) * variety * 0.3f;
        var face = new Colour(1 + warmth, 1, 1 - warmth).Shaded(1 - variety * Noise.Hash(block, row % rows));
        return Colour.White.Shaded(joint * 0.85f).LerpTo(face, Noise.Ramp(0.3f, 1.5f, toJoint));
    }

    private static Colour Plaster(Vector2 point)
    {
        // The offset keeps worn spots from following the stain, which uses the same noise. Wear
        // runs from -1.35 to 1.35, and masonry shows only above 0.62.
        float wear = Noise.Tiling(point * 8 + new Vector2(3), 8) + 0.35f * Noise.Tiling(point * 32, 32);
        var bare = Courses(point, 20, 44, joint: 0.7f, variety: 0.2f) * new Colour(0.9f, 0.83f, 0.76f);
        return Colour.White.LerpTo(bare, Noise.Ramp(0.62f, 0.72f, wear));
    }
}
