namespace HullDown.Desktop.Graphics;

/// <summary>The switches of surface.glsl, where they are spelt in capitals with underscores.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Textured = 1,
    Glossy = 2,
    Ground = 4,
    Foliage = 8,
    Wreck = 16,
    Overlay = 32,
    TwoSided = 64,
    PerPixel = 128,
    FineShadows = 256,
}
