namespace HullDown.Engine.UI;

/// <summary>A rectangle anchored to the one above it. Under a canvas its world position is in screen pixels.</summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMin = Anchor.Centre;
    private Vector2 anchorMax = Anchor.Centre;
    private Vector2 pivot = Anchor.Centre;
    private Vector2 sizeDelta = new(100, 100);

    // The local position is the one record of where the pivot is, so that a tween or a world position can move it.
    // This is the point of the parent that the anchored position is measured from.
    private Vector2 anchorPoint;

    /// <summary>The bottom left corner of the anchors, as a share of the parent's size.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point that is positioned, turned and scaled, as a share of the size.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger this is than the area between its anchors: the plain size when they are together.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() - anchorPoint;
        set => LocalPosition = new Vector3(anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - ParentRect.Size * (anchorMax - anchorMin);
    }

    /// <summary>The smallest upright rectangle of screen pixels that holds this one.</summary>
    public Rect ScreenRect
    {
        get
        {
            Matrix3x2 toScreen = ToScreen;
            Vector2 reach = Vector2.Abs(toScreen.X * Rect.Width) + Vector2.Abs(toScreen.Y * Rect.Height);
            return new Rect(Vector2.Transform(Rect.Centre, toScreen) - reach / 2, reach);
        }
    }

    // Active components sign in here, so that drawing and hit testing need not search each object.
    [field: NotCopied]
    internal Graphic? Graphic { get; set; }

    [field: NotCopied]
    internal Mask? Mask { get; set; }

    [field: NotCopied]
    internal FadeGroup? Fade { get; set; }

    internal Matrix3x2 ToScreen
    {
        get
        {
            Matrix4x4 world = LocalToWorld;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    /// <summary>A screen point in this rectangle's space; not a number while the rectangle is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point)
    {
        Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal);
        return Vector2.Transform(point, toLocal);
    }

    public bool ContainsScreenPoint(Vector2 point) => Rect.Contains(ScreenToLocal(point));

    /// <summary>Covers the parent but for a margin.</summary>
    public void Stretch(Insets margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = -margin.Total;
        AnchoredPosition = margin.BottomLeft - margin.Total * pivot;
    }

    /// <summary>Moves the bottom left corner to a point of the parent's space.</summary>
    internal void PlaceCorner(Vector2 corner) => LocalPosition = new Vector3(corner - Rect.Min, LocalPosition.Z);

    protected override void OnParentChanged() => Refresh();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Refresh();
    }

    private void Refresh()
    {
        Rect parent = ParentRect;
        Vector2 anchored = AnchoredPosition;
        anchorPoint = parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        AnchoredPosition = anchored;

        Vector2 size = parent.Size * (anchorMax - anchorMin) + sizeDelta;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        foreach (Transform child in Children)
            (child as RectTransform)?.Refresh();
    }
}
