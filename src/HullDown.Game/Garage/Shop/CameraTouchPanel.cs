namespace HullDown.Garage;

/// <summary>Turns drags on a panel into a yaw with inertia.</summary>
public sealed class CameraTouchPanel : Component, IDragHandler
{
    public float drag = 50;
    public float multiplier = 10;
    public bool Invert;

    private float force;
    private float yaw;

    public void OnDrag(PointerData pointer) => force += pointer.Delta.X * Time.Delta * multiplier;

    /// <summary>Every call moves the yaw on and lets the impulse decay, so each user calls it once a frame.</summary>
    public Quaternion GetRotation()
    {
        force -= force * drag * Time.Delta;
        yaw = Scalar.Repeat(yaw + (Invert ? -force : force), 360);
        return Quaternion.Euler(0, yaw, 0);
    }
}
