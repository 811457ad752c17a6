/*
 * Button notifications are mapped to a look, which the subclass's Show applies. Pointer events go
 * through Answer, which by default drops them while the button is not interactable, so they cannot
 * replace the disabled look.
 */
namespace OstmereGames.UI;

/// <summary>A reaction with a value for each <see cref="ButtonLook"/>; this base works out which one is due.</summary>
public abstract class LookReaction : ButtonBehaviour
{
    protected ButtonLook Resting => IsSelected ? ButtonLook.Selected : ButtonLook.Normal;

    protected virtual bool AnswersPointer => IsInteractable;

    public override void OnInteractable(bool value) => Show(value ? Resting : ButtonLook.Disabled);

    public override void OnSelected()
    {
        // A selection made while disabled is not shown yet; OnInteractable shows Resting later,
        // which picks it up.
        if (IsInteractable && CanShowSelection())
            Show(Resting);
    }

    public override void OnPointerClick(PointerData? pointer) => Answer(Resting);

    public override void OnPointerDown(PointerData? pointer) => Answer(ButtonLook.Pressed);

    public override void OnPointerEnter(PointerData? pointer) => Answer(ButtonLook.Highlighted);

    public override void OnPointerExit(PointerData? pointer) => Answer(Resting);

    public override void OnPointerUp(PointerData? pointer) => Answer(Resting);

    /// <summary>
    /// A subclass that shows its look on something other than Graphic can override this.
    /// </summary>
    protected virtual bool CanShowSelection() => Graphic.Exists;

    protected abstract void Show(ButtonLook look);

    protected void Answer(ButtonLook look)
    {
        if (AnswersPointer)
            Show(look);
    }
}
