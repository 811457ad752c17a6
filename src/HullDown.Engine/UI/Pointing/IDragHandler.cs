namespace HullDown.Engine.UI;

/// <summary>Takes the drags that begin on its object or a child of it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerData pointer);
}
