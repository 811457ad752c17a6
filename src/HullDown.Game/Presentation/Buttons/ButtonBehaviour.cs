/*
 * Holds the button's parts for its reactions and gives each notification an empty body, so a
 * subclass overrides only those it answers. IsInteractable and IsSelected read the button's state
 * when asked, and both are false without a button.
 */
namespace OstmereGames.UI;

/// <summary>A reaction of a <see cref="UIButton"/>, which hands it its parts and tells it all that happens.</summary>
public abstract class ButtonBehaviour : Component
{
    public UIButton? UIButton;
    public Graphic? Graphic;
    public Transform? Target;
    public RectTransform? Rect;
    public Text? Text;
    public ButtonSettings advancedSettings = new();

    protected bool IsInteractable => UIButton is { Interactable: true };

    protected bool IsSelected => UIButton is { Selected: true };

    /// <summary>
    /// ActivateObjects overrides this to raise its events for the state the button has at that
    /// moment.
    /// </summary>
    public virtual void Ini()
    {
    }

    public virtual void OnInteractable(bool value)
    {
    }

    /// <summary>
    /// Carries no value, unlike OnInteractable, so an override reads IsSelected to tell selection
    /// from deselection.
    /// </summary>
    public virtual void OnSelected()
    {
    }

    /// <summary>
    /// The pointer can be null here and in the methods below, so an override must check it before
    /// use.
    /// </summary>
    public virtual void OnPointerClick(PointerData? pointer)
    {
    }

    public virtual void OnPointerDown(PointerData? pointer)
    {
    }

    public virtual void OnPointerEnter(PointerData? pointer)
    {
    }

    public virtual void OnPointerExit(PointerData? pointer)
    {
    }

    public virtual void OnPointerUp(PointerData? pointer)
    {
    }

    /// <summary>Which notifications the reaction wants.</summary>
    public sealed class ButtonSettings
    {
        public bool UseEnable = true;
        public bool UseDisable = true;
        public bool UseInteractable = true;
        public bool UsePointerClick = true;
        public bool UsePointerDown = true;
        public bool UsePointerEnter = true;
        public bool UsePointerExit = true;
        public bool UsePointerUp = true;
    }
}
