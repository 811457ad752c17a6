/*
 * Passes pointer presses and releases on to a virtual button, looked up by the name of its enum
 * value when the component is created. It also replaces the usual tint of one graphic with a tint
 * of the target and the graphics below it.
 */
namespace HullDown.Combat;

/// <summary>A button that holds a virtual button down, and tints all of its graphics together.</summary>
public sealed class CrossPlatformButton : Button
{
    public ButtonInputs buttonInput;

    private VirtualButton? virtualButton;
    private List<Graphic>? graphics;

    public override void OnPointerDown(PointerData pointer)
    {
        base.OnPointerDown(pointer);
        virtualButton?.Press();
    }

    public override void OnPointerUp(PointerData pointer)
    {
        base.OnPointerUp(pointer);
        virtualButton?.Release();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // NoInput leaves virtualButton null, so the button still reacts to the pointer but drives
        // no input.
        if (buttonInput != ButtonInputs.NoInput)
            virtualButton = VirtualButton.Named(buttonInput.ToString());
    }

    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        if (!Object.IsActiveInScene || TargetGraphic is null)
            return;
        if (Transition != Transition.ColourTint)
            throw new NotSupportedException($"{this} can only show its state as a tint.");

        var colour = Colours.For(state);
        // Collected at the first transition and then kept, so graphics added later are not tinted.
        foreach (var graphic in graphics ??= TargetGraphic.GetAllInChildren<Graphic>())
            graphic.CrossFadeColour(colour, instant ? 0 : Colours.FadeSeconds);
    }
}
