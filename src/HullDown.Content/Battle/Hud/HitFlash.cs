/*
 * Turns falls in the player's health into a red vignette. Compare, called by the health event,
 * adds to a shared alpha, and OnLateFrame drains it and paints the edges.
 */
using HullDown.Content.Screens;

namespace HullDown.Content.Battle;

/// <summary>Reddens the edges of the screen when the player's tank is hit, the more the harder.</summary>
public sealed class HitFlash : Component
{
    private const float AlphaForWholeHealth = 5;
    private const float Strongest = 0.6f;
    private const float AlphaPerSecond = 1.4f;

    public required Image Edges;

    /// <summary>
    /// Health is a share of the whole, and starts full so that the first report is compared with 1.
    /// </summary>
    private float health = 1;
    private float alpha;

    public static SceneObject Create() =>
        Picture(Plates.Vignette, 0, 0).Named("Hit Flash").Its(out Image edges).With(new HitFlash { Edges = edges }).Filling();

    protected override void OnActivate() => EventManager.OnPlayerHealthChanged += Compare;

    protected override void OnDeactivate() => EventManager.OnPlayerHealthChanged -= Compare;

    protected override void OnLateFrame()
    {
        alpha = Math.Max(alpha - AlphaPerSecond * Time.Delta, 0);
        Edges.Colour = Colour.Hex(0xA8140A, alpha);
        Edges.Enabled = alpha > 0;
    }

    private void Compare(float now)
    {
        // Losing a tenth of the health adds 0.5, and a loss of 0.2 would add 1 but stops at 0.6,
        // which fades in about 0.43 seconds. A gain adds nothing, but is still remembered below.
        alpha = Math.Min(alpha + Math.Max(health - now, 0) * AlphaForWholeHealth, Strongest);
        health = now;
    }
}
