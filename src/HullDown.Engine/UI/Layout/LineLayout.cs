namespace HullDown.Engine.UI;

/// <summary>Lines its children up in a row from the left, or in a column from the top.</summary>
public sealed class LineLayout : LayoutGroup
{
    public Axis Direction;

    /// <summary>Makes every child as tall as the row, or as wide as the column.</summary>
    public bool StretchAcross;

    private int Along => (int)Direction;

    private int Across => 1 - Along;

    protected internal override bool Sizes(RectTransform child, Axis axis) =>
        axis == Direction ? SharesOf(child) > 0 : StretchAcross;

    protected override Vector2 Measure(List<RectTransform> children)
    {
        Vector2 size = default;
        size[Along] = Gap * Math.Max(children.Count - 1, 0);
        foreach (RectTransform child in children)
        {
            size[Along] += SharesOf(child) > 0 ? 0 : child.Size[Along];
            size[Across] = Math.Max(size[Across], OwnBreadthOf(child));
        }

        return size;
    }

    protected override void Arrange(List<RectTransform> children, Rect area)
    {
        float shares = 0;
        foreach (RectTransform child in children)
            shares += SharesOf(child);

        float spare = area.Size[Along] - Measure(children)[Along];
        float cursor = area.Min[Along] + (shares > 0 ? 0 : spare * Alignment[Along]);
        for (int i = 0; i < children.Count; i++)
        {
            // The axis of a column points up, so its last child is placed first.
            RectTransform child = children[Direction == Axis.Horizontal ? i : children.Count - 1 - i];
            Vector2 size = child.Size;
            if (SharesOf(child) is > 0 and var own)
                size[Along] = Math.Max(spare, 0) * own / shares;
            if (StretchAcross)
                size[Across] = area.Size[Across];
            child.Size = size;

            Vector2 corner = area.Min + (area.Size - size) * Alignment;
            corner[Along] = cursor;
            child.PlaceCorner(corner);
            cursor += size[Along] + Gap;
        }
    }

    // A stretched child's size is the group's doing, so it says nothing about what the child needs.
    private float OwnBreadthOf(RectTransform child) =>
        StretchAcross && child.Get<FitToContent>()?.Fits((Axis)Across) == true && child.Get<IContentSize>() is { } content
            ? content.ContentSize[Across]
            : child.Size[Across];

    private static float SharesOf(RectTransform child) => child.Object.Get<LayoutItem>()?.Shares ?? 0;
}
