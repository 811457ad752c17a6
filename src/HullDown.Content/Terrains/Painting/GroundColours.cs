/*
 * Computes the ground's colour pixel by pixel, once for the map itself and once for the land out
 * to the horizon. The near picture first gathers hollowness and slope into grids, then blends
 * palette colours in layers from height, slope, lushness, thickets and noise. Each later layer
 * covers the earlier ones, so their order decides what shows.
 */
using System.Runtime.CompilerServices;

namespace HullDown.Content.Terrains;

/// <summary>The natural colour of the ground, before roads, fields and shadows are painted over it.</summary>
public static class GroundColours
{
    public static Texture Near(Survey survey, int size)
    {
        // Hollowness takes seven height lookups, so it is worked out for a grid and only sampled
        // for each pixel.
        var hollows = new MapGrid(point => Hollowness(survey.Heights, point));
        var slopes = new MapGrid(point => survey.Heights.SlopeAt(point).Length());
        return Texture.FromPixels("Ground colours", size, size, (x, y) =>
        {
            var point = Survey.PointOfPixel(x, y, size);
            return At(survey, point, hollows.At(point), slopes.At(point));
        });
    }

    /// <summary>The hills beyond the map: open ground, with ragged stretches of forest or rock.</summary>
    public static Texture Distant(Survey survey)
    {
        const int Size = 640;
        var palette = survey.Plan.Climate.Ground;
        return Texture.FromPixels("Distant colours", Size, Size, (x, y) =>
        {
            // The factor stretches the picture from the map's reach to the horizon's.
            var point = Survey.PointOfPixel(x, y, Size) * (GroundMeshes.HorizonReach / MapGrid.Reach);
            float speckle = Noise.Hash(x, y) - 0.5f;
            // The last term adds 0.5 up to 100 m beyond the map and nothing from 330 m, so cover
            // gathers close to the border.
            float cover = Noise.Rough(point, 190) + 0.3f * speckle + 0.5f * Noise.Ramp(330, 100, MapGrid.Beyond(point));
            return palette.Open.LerpTo(palette.Distance.Shaded(1 + 0.3f * speckle), Noise.Ramp(-0.2f, 0.05f, cover));
        });
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Colour At(Survey survey, Vector2 point, float hollowness, float slope)
    {
        var palette = survey.Plan.Climate.Ground;
        float fine = Noise.Rough(point, 7);
        float height = survey.Heights.At(point);
        float lushness = survey.LushnessAt(point);
        float lie = hollowness * 0.8f + Noise.Rough(point, 55) * 1.1f + fine * 0.3f;
        // The sign of lie picks the colour and its size the amount: a hollowness of 0.5 with no
        // noise gives 0.4 towards Low.
        var colour = palette.Open.LerpTo(lie > 0 ? palette.Low : palette.High, Math.Abs(lie));

        // The offset samples the noise elsewhere, so that worn patches don't follow the other
        // patterns. Steep ground wears sooner.
        float wear = Noise.Smooth(point + new Vector2(700), 33) * 0.6f + fine * 0.55f + slope;
        colour = colour.LerpTo(palette.Worn, 0.7f * Noise.Ramp(0.45f, 0.85f, wear));
        colour = colour.LerpTo(palette.Lush.Shaded(1 + 0.2f * fine), lushness);
        colour = colour.LerpTo(palette.ThicketFloor, Noise.Ramp(-4, 9, survey.Thickets.At(point) + 4 * fine));
        // The sine lays bands about 3.7 m apart in height across the rock.
        colour = colour.LerpTo(palette.Rock.Shaded(1 + 0.14f * MathF.Sin(height * 1.7f)),
            Noise.Ramp(0.4f, 0.7f, slope + 0.15f * fine));
        colour = colour.Shaded(1 - 0.09f * Noise.Ramp(0, 0.6f, Noise.Smooth(point + new Vector2(300), 90)));

        var shore = palette.Shore.Shaded(0.72f + 0.28f * Noise.Ramp(0, 0.5f, height));
        // Lush ground has a narrower shore. Without noise, sand is full below 1.24 m and gone at
        // 1.9 m where lushness is 0; at 1 the limits are 0.23 m and 0.35 m.
        float beach = float.Lerp(1.9f, 0.35f, lushness);
        return colour.LerpTo(shore, Noise.Ramp(beach, beach * 0.65f, height + 0.25f * beach * fine));
    }

    /// <summary>How far a point lies below the ground round about.</summary>
    private static float Hollowness(MapGrid heights, Vector2 point)
    {
        // Averages six points on a ring 22 m out: with 3.4 m around and 3 m here, the result is
        // 0.4. Rises come out negative.
        float around = 0;
        for (int i = 0; i < 6; i++)
            around += heights.At(point + Compass.Ahead(i * 60) * 22) / 6;
        return Math.Clamp(around - heights.At(point), -1, 1);
    }
}
