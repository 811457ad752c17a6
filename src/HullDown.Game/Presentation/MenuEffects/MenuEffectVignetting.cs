namespace OstmereGames.UI;

/// <summary>Closes its colour in from the edges as its intensity goes from 0 towards 1.</summary>
public sealed class MenuEffectVignetting() : MenuScreenEffectBase(Shader.Vignette)
{
    /// <summary>The strength has no bound, and a shader can do nothing with infinity.</summary>
    private const float SmallestOpening = 1e-3f;

    protected override void UpdateMaterial() => Feed(Colour, 1 / MathF.Pow(Math.Max(1 - Intensity, SmallestOpening), 3) - 1);
}
