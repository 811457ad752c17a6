namespace HullDown.Engine.UI;

/// <summary>Hears the pointer arriving over its object or a child of it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerData pointer);
}
