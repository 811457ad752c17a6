namespace HullDown.Content.Screens;

/// <summary>Lets its graphic swell and fade, in real time, to catch the eye.</summary>
public sealed class Throb : Component
{
    private const float RadiansPerSecond = 5;

    protected override void OnFrame()
    {
        Graphic graphic = Require<Graphic>();
        graphic.Colour = graphic.Colour.WithAlpha(0.65f + 0.35f * MathF.Sin(Time.RealNow * RadiansPerSecond));
    }
}
