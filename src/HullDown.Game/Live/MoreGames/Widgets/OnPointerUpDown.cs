/*
 * Turns each pointer callback into a raise of its own event and drops the pointer's data, so
 * listeners learn of a press or release but not where it fell.
 */
namespace OstmereGames.MoreGames;

/// <summary>Passes presses and releases on to wired events.</summary>
public sealed class OnPointerUpDown : Component, IPointerDownHandler, IPointerUpHandler
{
    public WiredEvent PointerDownEvent = new();
    public WiredEvent PointerUpEvent = new();

    public void OnPointerDown(PointerData pointer) => PointerDownEvent.Raise();

    public void OnPointerUp(PointerData pointer) => PointerUpEvent.Raise();
}
