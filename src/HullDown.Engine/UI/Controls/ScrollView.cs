namespace HullDown.Engine.UI;

/// <summary>A window on a larger child, which is moved by dragging or by the wheel and glides to a stop.</summary>
public sealed class ScrollView : UIComponent, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float GlideKeptPerFrame = 0.88f;
    private const float UnitsPerNotch = 96;
    private const float SlowestGlide = 0.05f;

    public RectTransform? Content;
    public Axis Direction = Axis.Vertical;

    /// <summary>A bar that shows, within its parent, which part is in view. It is hidden when everything is.</summary>
    public RectTransform? Thumb;

    private bool dragging;
    private float dragged;
    private float glide;

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public Vector2 NormalisedPosition
    {
        get => Vector2.Clamp(Offset / Vector2.Max(Slack, new Vector2(float.Epsilon)), Vector2.Zero, Vector2.One);
        set
        {
            glide = 0;
            Move(Offset[Along] - value[Along] * Slack[Along]);
        }
    }

    private int Along => (int)Direction;

    private Vector2 Slack => Content is null ? default : Content.Size - RectTransform.Size;

    private Vector2 Offset => Content is null
        ? default
        : RectTransform.Rect.Min - (Content.LocalPosition.AsVector2() + Content.Rect.Min);

    public void OnBeginDrag(PointerData pointer) => dragging = true;

    public void OnDrag(PointerData pointer)
    {
        Vector2 before = RectTransform.ScreenToLocal(pointer.Position - pointer.Delta);
        Vector2 step = RectTransform.ScreenToLocal(pointer.Position) - before;
        dragged += step[Along];
        Move(step[Along]);
    }

    public void OnEndDrag(PointerData pointer) => dragging = false;

    public void OnScroll(PointerData pointer) =>
        glide += pointer.Scroll * (Direction == Axis.Vertical ? -1 : 1) * UnitsPerNotch * (1 - GlideKeptPerFrame);

    protected override void OnLateFrame()
    {
        Move(dragging ? 0 : glide);
        glide = dragging ? float.Lerp(glide, dragged, 0.5f) : glide * GlideKeptPerFrame;
        glide = Math.Abs(glide) < SlowestGlide ? 0 : glide;
        dragged = 0;
        ShowThumb();
    }

    private void Move(float distance)
    {
        float slack = Slack[Along];
        float offset = Offset[Along];

        // Content smaller than the view rests where its pivot puts it.
        Vector2 step = default;
        step[Along] = offset - (slack > 0 ? Math.Clamp(offset - distance, 0, slack) : slack * (Content?.Pivot[Along] ?? 0));
        if (step != Vector2.Zero)
            Content?.AnchoredPosition += step;
    }

    private void ShowThumb()
    {
        Thumb?.Object.Active = Slack[Along] > 1;
        if (Thumb is not { Object.Active: true } || Content is null)
            return;

        Vector2 min = Thumb.AnchorMin;
        Vector2 max = Thumb.AnchorMax;
        min[Along] = Offset[Along] / Content.Size[Along];
        max[Along] = min[Along] + RectTransform.Size[Along] / Content.Size[Along];
        Thumb.AnchorMin = min;
        Thumb.AnchorMax = max;
    }
}
