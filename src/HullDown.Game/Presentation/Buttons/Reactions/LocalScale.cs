/*
 * Turns each look into a scale and tweens Target to it over fadeDuration. SetDown and SetUp go by
 * look, while PressedState and UnpressedState use the fixed scales whatever the percentage or
 * selection.
 */
namespace OstmereGames.UI;

/// <summary>Scales the button's target.</summary>
public sealed class LocalScale : TweenReaction
{
    public Vector3 normalScale = Vector3.One;
    public Vector3 highlightedScale = Vector3.One;
    public Vector3 pressedScale = new(0.9f);
    public Vector3 disabledScale = Vector3.One;
    public Vector3 SelectedScale = new(0.9f);

    /// <summary>Below 1, a press shrinks the shorter side to this share and the longer by the same distance.</summary>
    public float scaleByPercentage = 0.95f;

    /// <summary>
    /// Zero means not worked out yet. The first result is kept, even if the size changes later.
    /// </summary>
    private Vector3 ps;

    public Vector3 percentageScale
    {
        get
        {
            if (ps != Vector3.Zero)
                return ps;

            var size = (Rect ?? Target as RectTransform)?.Size ?? Vector2.Zero;
            var shorter = Math.Min(size.X, size.Y);
            // For 200 by 50 at 0.95 the shares are 0.25 and 1, giving scales of 0.9875 and 0.95,
            // so both sides lose 2.5. Without a usable size both sides scale to 0.95.
            var shares = shorter > 0 ? new Vector2(shorter) / size : Vector2.One;
            return ps = new Vector3(Vector2.One - shares * (1 - scaleByPercentage), 1);
        }
    }

    public void SetDown() => Show(ButtonLook.Pressed);

    public void SetUp() => Show(Resting);

    public void PressedState() => ScaleTo(pressedScale);

    public void UnpressedState() => ScaleTo(normalScale);

    protected override void Show(ButtonLook look) => ScaleTo(look switch
    {
        ButtonLook.Highlighted => highlightedScale,
        ButtonLook.Pressed => scaleByPercentage < 1 ? percentageScale : pressedScale,
        ButtonLook.Disabled => disabledScale,
        ButtonLook.Selected => SelectedScale,
        _ => normalScale,
    });

    private void ScaleTo(Vector3 scale) => Run(Target.OrNull?.TweenScale(scale, fadeDuration));
}
