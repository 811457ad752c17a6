namespace HullDown.Engine.UI;

/// <summary>The plain button: a tinted control that reports clicks.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public WiredEvent OnClick = new();

    public virtual void OnPointerClick(PointerData pointer)
    {
        if (Interactable)
            OnClick.Raise();
    }
}
