namespace HullDown.Engine.UI;

/// <summary>Sizes its rectangle to the text or layout group on the same object.</summary>
public sealed class FitToContent : LayoutController
{
    private const float Tolerance = 0.01f;

    public bool Width = true;
    public bool Height = true;

    public bool Fits(Axis axis) => axis == Axis.Horizontal ? Width : Height;

    protected internal override bool Apply()
    {
        if (Object.Get<IContentSize>() is not { } content)
            return false;

        Vector2 size = RectTransform.Size;
        Vector2 needed = content.ContentSize;
        var wanted = new Vector2(
            Width && IsFree(Axis.Horizontal) ? needed.X : size.X,
            Height && IsFree(Axis.Vertical) ? needed.Y : size.Y);
        if (Vector2.Distance(wanted, size) < Tolerance)
            return false;

        RectTransform.Size = wanted;
        return true;
    }

    // Anchors that lie apart, or the group above, may already decide a length; fitting it too would never settle.
    private bool IsFree(Axis axis) =>
        RectTransform.AnchorMin[(int)axis] == RectTransform.AnchorMax[(int)axis]
        && (Get<LayoutItem>() is { Ignored: true } || Transform.Parent?.Get<LayoutGroup>()?.Sizes(RectTransform, axis) != true);
}
