namespace HullDown.Engine.UI;

/// <summary>Hears a press that began and ended on its object.</summary>
public interface IPointerClickHandler : IPressHandler
{
    void OnPointerClick(PointerData pointer);
}
