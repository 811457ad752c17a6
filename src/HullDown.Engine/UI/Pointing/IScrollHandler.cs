namespace HullDown.Engine.UI;

/// <summary>Hears the wheel turning over its object or a child of it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerData pointer);
}
