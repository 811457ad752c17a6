namespace HullDown.Engine.UI;

/// <summary>Everything that decides a glyph's pixels, rounded so that near-equal requests share one picture.</summary>
internal readonly record struct GlyphKey(Font Font, char Character, float Size, float Shift, float Spread, float Blur)
{
    private const float LargestShiftedSize = 30;
    private const float LargestSize = 512;
    private const float Shifts = 3;

    public static GlyphKey For(in Letter letter, float size, float shift, float spread, float blur)
    {
        // Only small, crisp letters are spaced visibly better for being painted between pixels.
        shift = size <= LargestShiftedSize && blur == 0 ? MathF.Floor(shift * Shifts) / Shifts : 0;
        return new GlyphKey(letter.Font, letter.Character, Snap(Math.Min(size, LargestSize)), shift, Snap(spread), Snap(blur));
    }

    private static float Snap(float pixels) => MathF.Round(pixels * 4) / 4;
}
