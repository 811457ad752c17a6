/*
 * Fades a graphic to the colour of the look being shown. A subclass only says which graphic
 * through Tinted; Show looks up the colour and starts the tween by way of Run.
 */
namespace OstmereGames.UI;

/// <summary>A reaction that gives some graphic of the button a colour for each look.</summary>
public abstract class TintReaction : TweenReaction
{
    public Colour normalColor = Colour.White;
    public Colour highlightedColor = Colour.White;
    public Colour pressedColor = new(0.5f, 0.5f, 0.5f);
    public Colour disabledColor = new(0.5f, 0.5f, 0.5f, 0.5f);
    public Colour SelectedColor = new(0.5f, 0.5f, 0.5f);

    protected abstract Graphic? Tinted { get; }

    public void PressedState() => Show(ButtonLook.Pressed);

    protected override bool CanShowSelection() => Tinted.Exists;

    /// <summary>
    /// With no graphic, Run gets null and does nothing.
    /// </summary>
    protected override void Show(ButtonLook look) => Run(Tinted.OrNull?.TweenColour(ColourOf(look), fadeDuration));

    /// <summary>
    /// Looks without an arm of their own get normalColor.
    /// </summary>
    private Colour ColourOf(ButtonLook look) => look switch
    {
        ButtonLook.Highlighted => highlightedColor,
        ButtonLook.Pressed => pressedColor,
        ButtonLook.Disabled => disabledColor,
        ButtonLook.Selected => SelectedColor,
        _ => normalColor,
    };
}
