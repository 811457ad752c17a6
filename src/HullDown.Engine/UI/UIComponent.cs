namespace HullDown.Engine.UI;

/// <summary>A component that needs its object to be a rectangle.</summary>
public abstract class UIComponent : Component
{
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{GetType().Name} needs a RectTransform.");
}
