/*
 * Tracks whether the pointer is over the control and whether it is pressed, turns that into one
 * state and fades a graphic to the matching colour. Pointer handlers set a flag through Note,
 * which calls ShowState, which passes State to DoStateTransition. Subclasses change the look by
 * overriding State or DoStateTransition.
 */
namespace HullDown.Engine.UI;

/// <summary>A control that tints a graphic as the pointer comes, presses and goes.</summary>
public class Selectable : UIComponent, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>The graphic that is tinted; by default the one on this object.</summary>
    public Graphic? TargetGraphic;

    public ColourBlock Colours = new();
    public Transition Transition = Transition.ColourTint;

    private bool hovered;
    private bool held;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowState();
        }
    } = true;

    /// <summary>
    /// The first match wins: a held control stays Pressed after the pointer leaves it, and a
    /// disabled one shows Disabled whatever the flags say.
    /// </summary>
    protected virtual SelectionState State =>
        !Interactable ? SelectionState.Disabled
        : held ? SelectionState.Pressed
        : hovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    public virtual void OnPointerDown(PointerData pointer) => Note(ref held, true);

    public virtual void OnPointerUp(PointerData pointer) => Note(ref held, false);

    public virtual void OnPointerEnter(PointerData pointer) => Note(ref hovered, true);

    public virtual void OnPointerExit(PointerData pointer) => Note(ref hovered, false);

    protected override void OnActivate()
    {
        TargetGraphic ??= Object.Get<Graphic>();
        // Cleared so that a control deactivated in mid-press does not come back Pressed.
        hovered = held = false;
        DoStateTransition(State, instant: true);
    }

    protected void ShowState()
    {
        // A change made while not running is only stored; OnActivate shows it later, without a
        // fade.
        if (IsRunning)
            DoStateTransition(State, instant: false);
    }

    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        if (Transition == Transition.ColourTint)
            TargetGraphic?.CrossFadeColour(Colours.For(state), instant ? 0 : Colours.FadeSeconds);
    }

    private void Note(ref bool flag, bool value)
    {
        flag = value;
        ShowState();
    }
}
