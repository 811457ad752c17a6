namespace OstmereGames.UI;

/// <summary>A place to drop a <see cref="UIDraggable"/>: it knows the one that is over it, and ignores the pointer.</summary>
public class UIDroppable : UIButton
{
    private BoxCollider2D? myColl;

    public UIDraggable? curDragable { get; private set; }

    public int Order() => 1;

    /// <summary>Adopts the object where it is, on top of whatever else lies here.</summary>
    public IEnumerator<Wait> MoveToPosition(Transform moveTarget)
    {
        moveTarget.SetParent(Transform);
        moveTarget.SiblingIndex = Transform.Children.Length - 1;
        yield break;
    }

    public override void OnPointerClick(PointerData? pointer)
    {
    }

    public override void OnPointerDown(PointerData? pointer)
    {
    }

    public override void OnPointerEnter(PointerData? pointer)
    {
    }

    public override void OnPointerExit(PointerData? pointer)
    {
    }

    public override void OnPointerUp(PointerData? pointer)
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        myColl = Get<BoxCollider2D>() ?? Object.Add(new BoxCollider2D());
        myColl.IsTrigger = true;
        if (Target is RectTransform rect)
            myColl.Size = rect.Size;

        if (Get<RigidBody2D>() is { } body)
            body.IsKinematic = true;
        else
            Log.Error($"No rigidbody2D found on : {Object.Name}");
    }

    protected override void OnTriggerEnter2D(BoxCollider2D other) => curDragable = other.Get<UIDraggable>();

    protected override void OnTriggerExit2D(BoxCollider2D other) => curDragable = null;
}
