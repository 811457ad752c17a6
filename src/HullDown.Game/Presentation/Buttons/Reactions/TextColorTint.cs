namespace OstmereGames.UI;

/// <summary>Tints the button's label. A release goes to the normal colour, selected or not.</summary>
public sealed class TextColorTint : TintReaction
{
    protected override Graphic? Tinted => Text;

    public void UnpressedState() => Show(ButtonLook.Normal);

    public override void OnPointerUp(PointerData? pointer) => Answer(ButtonLook.Normal);
}
