namespace HullDown.Content.Terrains;

/// <summary>The shape of a battlefield's land: rolling ground, changed by one landform after another.</summary>
public sealed class Landscape(float baseHeight, float roll, Vector2 noiseOffset)
{
    private const float SeaBed = -5;

    private readonly List<Func<Vector2, float, float>> forms = [];

    public void Hill(float x, float z, float radius, float height) =>
        forms.Add((point, ground) => ground + height * Noise.Ramp(radius, 0, Vector2.Distance(point, new(x, z))));

    /// <summary>A hill with a flat top.</summary>
    public void Plateau(float x, float z, float topRadius, float slopeWidth, float height) =>
        forms.Add((point, ground) =>
            ground + height * Noise.Ramp(topRadius + slopeWidth, topRadius, Vector2.Distance(point, new(x, z))));

    public void Ridge(float halfWidth, float height, MapLine crest) =>
        forms.Add((point, ground) => ground + height * Noise.Ramp(halfWidth, 0, crest.DistanceTo(point, halfWidth)));

    /// <summary>Sand in long waves, steeper on their lee side.</summary>
    public void Dunes(float height, float wavelength) =>
        forms.Add((point, ground) =>
        {
            float phase = (point.X * 0.8f + point.Y * 0.6f + 55 * Noise.Smooth(point, 120)) / wavelength * MathF.Tau;
            float strength = Noise.Ramp(-0.6f, 0.5f, Noise.Smooth(point + noiseOffset, 170));
            return ground + height / 2 * strength * MathF.Sin(phase + 0.45f * MathF.Sin(phase));
        });

    /// <summary>Cuts a flat bed at a fixed height along a course.</summary>
    public void Channel(float bedWidth, float bankWidth, float bedHeight, MapLine course)
    {
        float reach = bedWidth / 2 + bankWidth;
        forms.Add((point, ground) =>
            float.Lerp(ground, bedHeight, Noise.Ramp(reach, bedWidth / 2, course.DistanceTo(point, reach))));
    }

    /// <summary>Flattens a plot, to the height that its centre has so far unless told another.</summary>
    public void Level(Plot plot, float blend, float? height = null)
    {
        float level = height ?? HeightAt(plot.Centre);
        forms.Add((point, ground) => float.Lerp(ground, level, Noise.Ramp(blend, 0, plot.DistanceTo(point))));
    }

    /// <summary>Lets the land fall to a beach along an outline, and to the sea bed within it.</summary>
    public void Sea(float shoreWidth, MapLine outline) =>
        forms.Add((point, ground) => Shore(ground, shoreWidth, outline.DepthOf(point) + 14 * Noise.Rough(point, 70)));

    public void Pond(float x, float z, float radius, float shoreWidth) =>
        forms.Add((point, ground) =>
            Shore(ground, shoreWidth, radius - Vector2.Distance(point, new(x, z)) + radius * 0.3f * Noise.Smooth(point, 28)));

    /// <summary>Raises hills all round the map, and mountains behind them.</summary>
    public void Surround(float rimHeight, float mountainHeight) =>
        forms.Add((point, ground) =>
        {
            float beyond = MapGrid.Beyond(point);
            if (beyond < -30)
                return ground;

            float rim = rimHeight * Noise.Ramp(-30, 130, beyond) * (1 + 0.6f * Noise.Rough(point + noiseOffset, 190));
            float peaks = 1 - 1.5f * Math.Abs(Noise.Rough(point + noiseOffset, 520));
            return ground + rim + mountainHeight * Noise.Ramp(140, 650, beyond) * Math.Max(peaks, 0);
        });

    /// <summary>Evens out the land along a course and makes it level from side to side.</summary>
    public void Grade(MapLine course)
    {
        const float Step = 4;
        const float Reach = 24;
        const int Window = 6;

        float[] raw = [.. Enumerable.Range(0, (int)(course.Length / Step) + 2).Select(i => HeightAt(course.At(i * Step)))];
        float[] profile = [.. raw.Select((_, i) => AverageAround(i))];
        forms.Add((point, ground) =>
        {
            float distance = course.DistanceTo(point, Reach, out float along);
            int i = (int)(along / Step);
            return float.Lerp(ground, float.Lerp(profile[i], profile[i + 1], along / Step - i), Noise.Ramp(Reach, 4, distance));
        });

        float AverageAround(int i)
        {
            // The window closes towards the ends, so that a road meets the next one at its height.
            int reach = Math.Min(Window, Math.Min(i, raw.Length - 1 - i));
            return raw[(i - reach)..(i + reach + 1)].Average();
        }
    }

    public float HeightAt(Vector2 point)
    {
        float ground = baseHeight + roll * Noise.Rough(point + noiseOffset, 110);
        foreach (var form in forms)
            ground = form(point, ground);
        return ground;
    }

    private static float Shore(float ground, float width, float offshore)
    {
        if (offshore > 0)
            return Math.Max(SeaBed, -0.11f * offshore);

        float beach = Math.Min(ground, -0.11f * offshore);
        return float.Lerp(beach, ground, Noise.Ramp(width / 4, width, -offshore));
    }
}
