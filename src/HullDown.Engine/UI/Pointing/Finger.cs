namespace HullDown.Engine.UI;

/// <summary>One press from start to end, by mouse or by key: down, perhaps a drag, up, perhaps a click.</summary>
[NotCopied]
internal sealed class Finger
{
    private const float DragThreshold = 8;

    private SceneObject? pressed;
    private SceneObject? dragged;
    private bool dragging;

    public PointerData Data { get; } = new();

    public bool IsDown { get; private set; }

    /// <summary>Whether the control being held has been switched off or destroyed.</summary>
    public bool HasLostItsControl => (pressed ?? dragged) is { IsActiveInScene: false };

    public void Press(SceneObject? hit, Vector2 position)
    {
        Cancel();
        IsDown = true;
        Data.Position = Data.PressPosition = position;
        Data.Delta = default;
        pressed = PointerEvents.PressTarget(hit);
        dragged = PointerEvents.FirstWith<IDragHandler>(hit);
        PointerEvents.Send<IPointerDownHandler>(pressed, Data, static (to, data) => to.OnPointerDown(data));
    }

    /// <summary>Moves the finger. The hand's tremor must not spoil a click, unless the control itself takes drags.</summary>
    public void MoveTo(Vector2 position)
    {
        Data.Delta = position - Data.Position;
        Data.Position = position;
        if (dragged is null || Data.Delta == Vector2.Zero)
            return;

        if (!dragging)
        {
            if (pressed is not null && pressed != dragged && Vector2.Distance(position, Data.PressPosition) < DragThreshold)
                return;

            dragging = true;
            if (pressed != dragged)
                LetGo();
            PointerEvents.Send<IBeginDragHandler>(dragged, Data, static (to, data) => to.OnBeginDrag(data));
        }

        PointerEvents.Send<IDragHandler>(dragged, Data, static (to, data) => to.OnDrag(data));
    }

    /// <summary>Lifts the finger, which clicks when it is still over the control that it pressed.</summary>
    public void Release(SceneObject? hit)
    {
        SceneObject? clicked = PointerEvents.PressTarget(hit) == pressed ? pressed : null;
        Cancel();
        if (clicked is { IsActiveInScene: true })
            PointerEvents.Send<IPointerClickHandler>(clicked, Data, static (to, data) => to.OnPointerClick(data));
    }

    /// <summary>Lifts the finger without a click.</summary>
    public void Cancel()
    {
        SceneObject? dropped = dragging ? dragged : null;
        IsDown = dragging = false;
        dragged = null;
        LetGo();
        PointerEvents.Send<IEndDragHandler>(dropped, Data, static (to, data) => to.OnEndDrag(data));
    }

    private void LetGo()
    {
        SceneObject? released = pressed;
        pressed = null;
        PointerEvents.Send<IPointerUpHandler>(released, Data, static (to, data) => to.OnPointerUp(data));
    }
}
