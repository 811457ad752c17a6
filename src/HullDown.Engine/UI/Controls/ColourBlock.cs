/*
 * Holds a control's tint for each selection state, with the multiplier applied on lookup and the
 * fade time kept alongside; its properties are init-only, so a variant is made with a with
 * expression.
 */
namespace HullDown.Engine.UI;

/// <summary>The tint of a control in each of its states.</summary>
public sealed record ColourBlock
{
    public Colour Normal { get; init; } = Colour.White;
    public Colour Highlighted { get; init; } = new(0.96f, 0.96f, 0.96f);
    public Colour Pressed { get; init; } = new(0.78f, 0.78f, 0.78f);
    public Colour Selected { get; init; } = Colour.White;
    public Colour Disabled { get; init; } = new(0.78f, 0.78f, 0.78f, 0.5f);
    public float Multiplier { get; init; } = 1;
    public float FadeSeconds { get; init; } = 0.1f;

    /// <summary>
    /// The multiplier scales the chosen tint after the switch, alpha included.
    /// </summary>
    public Colour For(SelectionState state) => state switch
    {
        SelectionState.Normal => Normal,
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => Colour.Black,
    } * new Colour(Multiplier, Multiplier, Multiplier, Multiplier);
}
