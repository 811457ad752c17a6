/*
 * Flips a stored flag on a click while interactable, raises the event only on a real change, and
 * fades a mark in or out along with the control's own tint.
 */
namespace HullDown.Engine.UI;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    /// <summary>Shown only while the switch is on.</summary>
    public Graphic? Mark;

    public WiredEvent<bool> OnValueChanged = new();

    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetWithoutNotify(value);
            OnValueChanged.Raise(value);
        }
    }

    /// <summary>
    /// Selected replaces only Normal, so hovering, pressing and disabling still show on a switch
    /// that is on.
    /// </summary>
    protected override SelectionState State => isOn && base.State == SelectionState.Normal ? SelectionState.Selected : base.State;

    public void SetWithoutNotify(bool value)
    {
        isOn = value;
        ShowState();
    }

    public void OnPointerClick(PointerData pointer)
    {
        if (Interactable)
            IsOn = !IsOn;
    }

    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        base.DoStateTransition(state, instant);
        // Runs whatever Transition is, so the mark follows the flag even without a colour tint.
        Mark?.CrossFadeColour(Colour.White.WithAlpha(isOn ? 1 : 0), instant ? 0 : Colours.FadeSeconds);
    }
}
