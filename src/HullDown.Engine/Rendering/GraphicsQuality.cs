namespace HullDown.Engine.Rendering;

/// <summary>The settings that trade looks for speed; the window follows them from the next picture on.</summary>
public static class GraphicsQuality
{
    /// <summary>Samples in a pixel for anti-aliasing; 0 is off.</summary>
    public static int Samples
    {
        get => RenderWorld.Current.Samples;
        set => RenderWorld.Current.Samples = Math.Max(0, value);
    }

    /// <summary>How many times the resolution of textures is halved.</summary>
    public static int TextureLimit
    {
        get => RenderWorld.Current.TextureLimit;
        set => RenderWorld.Current.TextureLimit = Math.Max(0, value);
    }
}
