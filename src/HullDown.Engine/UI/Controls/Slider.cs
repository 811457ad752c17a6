/*
 * Holds a number within a range and shows it by moving the anchors of a fill and a handle. A press
 * or drag goes through Follow to Value, then to Set, which limits, stores, shows and announces it
 * in that order.
 */
namespace HullDown.Engine.UI;

/// <summary>A value in a range, set by dragging from left to right.</summary>
public class Slider : Selectable, IDragHandler
{
    /// <summary>Stretched over the filled share of its parent.</summary>
    public RectTransform? FillRect;

    /// <summary>Moved along its parent.</summary>
    public RectTransform? HandleRect;

    public float MinValue;
    public float MaxValue = 1;
    public bool WholeNumbers;
    public WiredEvent<float> OnValueChanged = new();

    private float current;

    public float Value
    {
        get => current;
        set => Set(value, notify: true);
    }

    /// <summary>
    /// An empty range gives 0 instead of dividing by zero.
    /// </summary>
    public float NormalisedValue => MaxValue > MinValue ? Math.Clamp((current - MinValue) / (MaxValue - MinValue), 0, 1) : 0;

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public virtual void Set(float value, bool notify)
    {
        // Rounding comes before clamping, so a fractional limit can still be the result: 2.7
        // rounds to 3, then becomes a MaxValue of 2.5. MinValue must not exceed MaxValue, or
        // Math.Clamp throws.
        value = float.IsNaN(value) ? MinValue : Math.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, MaxValue);
        if (value == current)
            return;

        current = value;
        ShowValue();
        if (notify)
            OnValueChanged.Raise(value);
    }

    public override void OnPointerDown(PointerData pointer)
    {
        base.OnPointerDown(pointer);
        Follow(pointer);
    }

    public virtual void OnDrag(PointerData pointer) => Follow(pointer);

    protected override void OnActivate()
    {
        base.OnActivate();
        ShowValue();
    }

    private void Follow(PointerData pointer)
    {
        RectTransform track = (HandleRect ?? FillRect)?.Parent as RectTransform ?? RectTransform;
        // On a track from -100 that is 200 wide, a local X of 50 gives 0.75 of the range. Points
        // beyond the ends extrapolate and are clamped in Set.
        if (Interactable)
            Value = float.Lerp(MinValue, MaxValue, (track.ScreenToLocal(pointer.Position).X - track.Rect.X) / track.Rect.Width);
    }

    private void ShowValue()
    {
        FillRect?.AnchorMax = FillRect.AnchorMax with { X = NormalisedValue };
        HandleRect?.AnchorMin = HandleRect.AnchorMin with { X = NormalisedValue };
        HandleRect?.AnchorMax = HandleRect.AnchorMax with { X = NormalisedValue };
    }
}
