namespace OstmereGames.UI;

/// <summary>A button that follows the pointer from press to release, held at the point where it was grabbed.</summary>
public class UIDraggable : UIButton
{
    public float _speed = 1000;
    public UIDroppable? AssignedTo;

    /// <summary>What is moved; by default the button's target.</summary>
    public Transform? _parent;

    /// <summary>The camera through which an object in the world is dragged. On a canvas, positions are pixels already.</summary>
    public Camera? UICamera;

    private BoxCollider2D? myColl;
    private Vector3 offset;
    private bool pointerDown;

    private Camera? Viewpoint => GetInParents<Canvas>() is null ? UICamera.OrNull : null;

    public override void OnPointerClick(PointerData? pointer)
    {
        if (Interactable)
            base.OnPointerClick(pointer);
    }

    public override void OnPointerEnter(PointerData? pointer)
    {
        if (Interactable)
            base.OnPointerEnter(pointer);
    }

    public override void OnPointerExit(PointerData? pointer)
    {
        if (Interactable)
            base.OnPointerExit(pointer);
    }

    public override void OnPointerUp(PointerData? pointer)
    {
        pointerDown = false;
        if (Interactable)
            base.OnPointerUp(pointer);
    }

    public override void OnPointerDown(PointerData? pointer)
    {
        if (!Interactable || pointer is null || Target is null)
            return;

        offset = new Vector3(pointer.Position, 0) - (Viewpoint?.WorldToScreenPoint(Target.Position) ?? Target.Position);
        base.OnPointerDown(pointer);
        pointerDown = true;
        StartRoutine(SetDraggedPosition(pointer));
    }

    public IEnumerator<Wait> SetDraggedPosition(PointerData pointer)
    {
        var camera = Viewpoint;
        while (pointerDown)
        {
            var point = new Vector3(pointer.Position, 0) - offset;
            _parent?.Position = camera?.ScreenToWorldPoint(point) ?? point;
            yield return Wait.Frame;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _parent ??= Target ?? Transform;
        myColl = _parent.Get<BoxCollider2D>() ?? _parent.Object.Add(new BoxCollider2D());
        if (Target is RectTransform rect)
            myColl.Size = rect.Size;
        UICamera ??= Camera.Main;
    }
}
