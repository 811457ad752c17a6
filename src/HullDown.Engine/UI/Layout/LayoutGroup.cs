namespace HullDown.Engine.UI;

/// <summary>Places its active children, in order.</summary>
public abstract class LayoutGroup : LayoutController, IContentSize
{
    public Insets Padding;
    public float Gap;

    /// <summary>Where the children gather when there is room to spare: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment = Anchor.Centre;

    [NotCopied] private List<RectTransform>? items;

    [NotCopied] private int arrangedFor;

    public Vector2 ContentSize => Measure(GatherItems()) + Padding.Total;

    protected internal override bool Apply()
    {
        // Arranging only after a change leaves a child free to be moved by a tween.
        List<RectTransform> children = GatherItems();
        if (Fingerprint(children) == arrangedFor)
            return false;

        Arrange(children, Padding.Shrink(RectTransform.Rect));
        arrangedFor = Fingerprint(children);
        return true;
    }

    /// <summary>Whether the group decides a child's length along an axis.</summary>
    protected internal abstract bool Sizes(RectTransform child, Axis axis);

    protected abstract Vector2 Measure(List<RectTransform> children);

    protected abstract void Arrange(List<RectTransform> children, Rect area);

    private List<RectTransform> GatherItems()
    {
        items ??= [];
        items.Clear();
        foreach (Transform node in Transform.Children)
        {
            if (node is RectTransform { Object.Active: true } child && child.Get<LayoutItem>() is not { Ignored: true })
                items.Add(child);
        }

        return items;
    }

    private int Fingerprint(List<RectTransform> children)
    {
        int hash = HashCode.Combine(RectTransform.Rect, Padding, Gap, Alignment);
        foreach (RectTransform child in children)
            hash = HashCode.Combine(hash, child, child.Rect);
        return hash;
    }
}
