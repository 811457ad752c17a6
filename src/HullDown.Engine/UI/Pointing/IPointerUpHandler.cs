namespace HullDown.Engine.UI;

/// <summary>Hears the end of a press that began on its object, wherever and however it ends.</summary>
public interface IPointerUpHandler : IPressHandler
{
    void OnPointerUp(PointerData pointer);
}
