namespace HullDown.Engine.UI;

/// <summary>Hears the pointer being pressed on its object.</summary>
public interface IPointerDownHandler : IPressHandler
{
    void OnPointerDown(PointerData pointer);
}
