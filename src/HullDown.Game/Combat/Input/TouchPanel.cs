namespace HullDown.Combat;

/// <summary>The area that is dragged to aim. A drag builds up a force, which dies away frame by frame.</summary>
[RunOrder(InputOrder.Buttons)]
public sealed class TouchPanel : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The share of the force that is left after each frame.</summary>
    public float Drag = 0.98f;

    public float Multiplier = 1;
    public WiredEvent OnTouch = new();
    public WiredEvent OnRelease = new();

    private Vector2 force;

    /// <summary>Where the last press was.</summary>
    public Vector2 origin { get; private set; }

    public void OnPointerDown(PointerData pointer)
    {
        origin = pointer.Position;
        OnTouch.Raise();
    }

    public void OnDrag(PointerData pointer) => force += pointer.Delta * Time.Delta * Multiplier;

    public void OnPointerUp(PointerData pointer) => OnRelease.Raise();

    protected override void OnFrame()
    {
        force *= Drag;
        EventManager.UpdateXAcceleration(force.X);
        EventManager.UpdateYAcceleration(force.Y);
    }
}
