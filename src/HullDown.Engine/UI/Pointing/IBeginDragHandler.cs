namespace HullDown.Engine.UI;

/// <summary>Hears the start of a drag that its object takes.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerData pointer);
}
