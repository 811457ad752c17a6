namespace HullDown.Engine.Tweening;

/// <summary>
/// Tweens of a material's properties. A material is never destroyed, so they end with the component that owns them.
/// </summary>
public static class MaterialTweens
{
    public static Tween TweenFloat(this Material material, string name, float to, float seconds, Component owner) =>
        PropertyTweens.Of(
            owner, (material, name), static s => s.material.GetFloat(s.name),
            static (s, v) => s.material.SetFloat(s.name, v), to, seconds);

    public static Tween TweenColour(this Material material, Colour to, float seconds, Component owner) =>
        PropertyTweens.Of(owner, material, static m => m.Colour, static (m, v) => m.Colour = v, to, seconds);
}
