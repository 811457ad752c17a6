namespace OstmereGames.UI;

/// <summary>
/// A slider that reports its drags, and tells its value only once: at the end of a drag, snapped to a whole number.
/// </summary>
public class UISlider : Slider, IBeginDragHandler, IEndDragHandler
{
    public ClickEvent onBeginDrag = new();
    public ClickEvent onDrag = new();
    public ClickEvent onEndDrag = new();

    public override void Set(float input, bool sendCallback) => base.Set(input, notify: false);

    public virtual void OnBeginDrag(PointerData pointer) => Report(onBeginDrag, pointer);

    public override void OnDrag(PointerData pointer)
    {
        base.OnDrag(pointer);
        Report(onDrag, pointer);
    }

    public virtual void OnEndDrag(PointerData pointer)
    {
        Report(onEndDrag, pointer);
        Value = MathF.Round(Value);
        OnValueChanged.Raise(Value);
    }

    private void Report(ClickEvent dragEvent, PointerData pointer)
    {
        if (Interactable)
            dragEvent.Raise(pointer);
    }
}
