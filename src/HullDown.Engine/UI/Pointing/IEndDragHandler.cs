namespace HullDown.Engine.UI;

/// <summary>Hears the end of a drag that its object took.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerData pointer);
}
