/*
 * Binds properties of canvas components to PropertyTweens.Of, which builds the tween. The
 * component is passed twice: as the target whose end also ends the tween, and as the subject
 * handed to static accessors, which therefore capture nothing. The start value is read when the
 * delay is over, not when the method is called.
 */
namespace HullDown.Engine.Tweening;

/// <summary>Tweens of what is on a canvas. Most want <see cref="Tween.Unscaled"/>, since menus can stop game time.</summary>
public static class InterfaceTweens
{
    public static Tween TweenColour(this Graphic graphic, Colour to, float seconds) =>
        PropertyTweens.Of(graphic, graphic, static g => g.Colour, static (g, v) => g.Colour = v, to, seconds);

    /// <summary>
    /// Reads the colour afresh at each write, so red, green and blue changed by other code during
    /// the fade are kept.
    /// </summary>
    public static Tween TweenFade(this Graphic graphic, float alpha, float seconds) =>
        PropertyTweens.Of(
            graphic, graphic, static g => g.Colour.A, static (g, v) => g.Colour = g.Colour.WithAlpha(v), alpha, seconds);

    public static Tween TweenFade(this FadeGroup group, float alpha, float seconds) =>
        PropertyTweens.Of(group, group, static g => g.Alpha, static (g, v) => g.Alpha = v, alpha, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        PropertyTweens.Of(image, image, static i => i.FillAmount, static (i, v) => i.FillAmount = v, to, seconds);

    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float seconds) =>
        PropertyTweens.Of(rect, rect, static r => r.AnchoredPosition, static (r, v) => r.AnchoredPosition = v, to, seconds);
}
