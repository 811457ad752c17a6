namespace HullDown.Content.Battle;

/// <summary>Fades out the group on its object while a menu, a banner or a result lies over the middle of the screen.</summary>
public sealed class FadeWhileCovered : UIComponent
{
    private const float Seconds = 0.15f;

    protected override void OnLateFrame()
    {
        FadeGroup group = Require<FadeGroup>();
        group.Alpha = Scalar.MoveTowards(group.Alpha, HitTest.CanReach(RectTransform) ? 1 : 0, Time.RealDelta / Seconds);
    }
}
