namespace HullDown.Engine.Rendering;

/// <summary>A scene's sun, sky and air. Colours are sRGB, as they would be picked from a painting.</summary>
public sealed class Lighting : Component
{
    private static readonly Lighting fallback = new();

    /// <summary>Degrees above the horizon.</summary>
    public float SunElevation = 30;

    /// <summary>Where the sun stands, in degrees to the right of +z.</summary>
    public float SunBearing = 130;

    public Colour SunColour = new(1, 0.92f, 0.79f);

    /// <summary>At 1, a face turned to the sun and lit by nothing else shows its own colour.</summary>
    public float SunIntensity = 1.45f;

    /// <summary>The light that falls on upward faces in the shade.</summary>
    public Colour SkyLight = new(0.56f, 0.63f, 0.76f);

    /// <summary>The light thrown back on downward faces.</summary>
    public Colour GroundLight = new(0.42f, 0.39f, 0.34f);

    public float Exposure = 1;

    /// <summary>Indoors there is no sky, only the horizon's colour, and lamps are worked out for every pixel.</summary>
    public bool IsIndoors;

    public Colour ZenithColour = new(0.27f, 0.47f, 0.76f);

    /// <summary>Also the colour of the fog.</summary>
    public Colour HorizonColour = new(0.76f, 0.82f, 0.87f);

    public Colour CloudColour = new(1, 0.98f, 0.94f);

    /// <summary>From 0, a clear sky, to 1, overcast.</summary>
    public float CloudCover = 0.45f;

    public float FogStart = 30;

    /// <summary>The distance at which the fog hides nine tenths of a thing.</summary>
    public float FogEnd = 1300;

    /// <summary>How far from the camera shadows are sharp and follow moving things.</summary>
    public float ShadowDistance = 90;

    /// <summary>In metres a second; carries smoke and clouds.</summary>
    public Vector3 Wind = new(1.6f, 0, 0.7f);

    /// <summary>What tracks and shells throw up from this ground.</summary>
    public Colour DustColour = new(0.6f, 0.53f, 0.42f);

    /// <summary>The lighting activated last, or a plain fair day.</summary>
    public static Lighting Current => RenderWorld.Current.Lightings is [.., var last] ? last : fallback;

    public Vector3 TowardsSun
    {
        get
        {
            var (up, level) = MathF.SinCos(float.DegreesToRadians(SunElevation));
            var (right, ahead) = MathF.SinCos(float.DegreesToRadians(SunBearing));
            return new Vector3(right * level, up, ahead * level);
        }
    }

    protected override void OnActivate()
    {
        RenderWorld.Current.Lightings.Add(this);
        RenderWorld.Current.SceneryVersion++;
    }

    protected override void OnDeactivate()
    {
        RenderWorld.Current.Lightings.Remove(this);
        RenderWorld.Current.SceneryVersion++;
    }
}
