using SkiaSharp;

namespace HullDown.Content.Vehicles;

/// <summary>The material of every track: four links along u, the track's width along v.</summary>
public static class TrackLinks
{
    private const int Link = 32;
    private const int Across = 64;

    public static Material Material { get; } = new(Shader.Vehicle)
    {
        MainTexture = Texture.Painted("Track links", Link * 4, Across, Paint),
        Gloss = 0.3f,
    };

    private static void Paint(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0xFF1C1917));
        using var brush = new SKPaint { IsAntialias = true };

        // The links differ in how much mud they carry, so that the eye can follow them at speed.
        foreach (var iron in (uint[])[0xFF5A524B, 0xFF4C4642, 0xFF6B5B49, 0xFF514A45])
        {
            Fill(iron, 3, 0, 26, Across);
            Fill(iron, 27, 12, 8, 8);
            Fill(iron, 27, 44, 8, 8);
            Fill(0xFF2E2926, 17, 10, 8, 16);
            Fill(0xFF2E2926, 17, 38, 8, 16);
            Fill(0xFF96928B, 7, 2, 6, Across - 4);
            canvas.Translate(Link, 0);
        }

        void Fill(uint colour, float x, float y, float width, float height)
        {
            brush.Color = new SKColor(colour);
            canvas.DrawRoundRect(x, y, width, height, 2, 2, brush);
        }
    }
}
