using SkiaSharp;

namespace HullDown.Engine.UI;

/// <summary>A typeface and its measurements, which are given as shares of the font size.</summary>
public sealed class Font : Asset
{
    private const float MeasuringSize = 1000;

    private readonly SKTypeface typeface;
    private readonly Dictionary<char, float> advances = [];

    public Font(Stream file)
    {
        using SKData data = SKData.Create(file);
        typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("The file is not a font.");
        using SKFont font = Sized(MeasuringSize);
        CapHeight = font.Metrics.CapHeight / MeasuringSize;
    }

    /// <summary>The face for bold passages; without one they are set in this face.</summary>
    public Font? Bold { get; init; }

    public float CapHeight { get; }

    public float Advance(char character)
    {
        lock (advances)
        {
            if (!advances.TryGetValue(character, out float advance))
            {
                using SKFont font = Sized(MeasuringSize);
                advances[character] = advance = font.MeasureText([character]) / MeasuringSize;
            }

            return advance;
        }
    }

    internal SKFont Sized(float pixels) =>
        new(typeface, pixels) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
}
