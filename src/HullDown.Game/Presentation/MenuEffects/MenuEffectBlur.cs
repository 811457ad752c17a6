namespace OstmereGames.UI;

/// <summary>Blurs and tints what is behind it, both as far as its colour is opaque.</summary>
public sealed class MenuEffectBlur() : MenuScreenEffectBase(Shader.Blur)
{
    protected override void UpdateMaterial() => Feed(Colour.White.LerpTo(Colour, Colour.A), Intensity * Colour.A);
}
