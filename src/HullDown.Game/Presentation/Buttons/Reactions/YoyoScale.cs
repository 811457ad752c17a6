/*
 * Swings the target's scale around the one it had at Ini, following a cosine of real time.
 * Pressing or entering freezes the scale, and leaving lets it pulse again.
 */
namespace OstmereGames.UI;

/// <summary>Makes an interactable button pulse while the pointer is elsewhere.</summary>
public sealed class YoyoScale : ButtonBehaviour
{
    public Vector3 NormalScale = new(0.3f);
    public Vector3 SelectedScale = new(0.1f);
    public float speed = 1;
    public float fadeInSpeed = 0.1f;
    public bool disableScale;

    private Vector3 defaultScale;
    private Vector3 scale;
    private float fadeTime = 1;

    public override void Ini() => defaultScale = Target?.LocalScale ?? Vector3.One;

    public override void OnPointerDown(PointerData? pointer) => Hold();

    public override void OnPointerEnter(PointerData? pointer) => Hold();

    public override void OnPointerExit(PointerData? pointer) => disableScale = false;

    protected override void OnFrame()
    {
        if (disableScale || !IsInteractable || Target is null)
            return;

        // Hold sets this weight to 0, so the pulse returns gradually; at 0.1 per second it is full
        // after ten seconds.
        fadeTime = Math.Min(fadeTime + Time.RealDelta * fadeInSpeed, 1);
        // From a default scale of 1, a NormalScale of 0.3 swings between 0.7 and 1.3.
        scale = defaultScale + MathF.Cos(Time.RealNow * speed) * (IsSelected ? SelectedScale : NormalScale);
        Target.LocalScale = Vector3.Lerp(Target.LocalScale, scale, fadeTime);
    }

    private void Hold()
    {
        disableScale = true;
        fadeTime = 0;
    }
}
