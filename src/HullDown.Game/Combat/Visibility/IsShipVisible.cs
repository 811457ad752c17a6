namespace HullDown.Combat;

/// <summary>Tells code when the renderer beside it comes into view and leaves it.</summary>
public sealed class IsShipVisible : Component, IVisibilityListener
{
    public event EventManager.Event? BecameVisible;
    public event EventManager.Event? BecameInVisible;

    public void OnBecameVisible() => BecameVisible?.Invoke();

    public void OnBecameInvisible() => BecameInVisible?.Invoke();
}
