namespace HullDown.Engine.UI;

/// <summary>Hears the pointer leaving its object.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerData pointer);
}
