/*
 * Pushes the body forwards while or when a key is pressed, depending on mode. Impulse polls the
 * key press once per frame, since a press lasts one frame and a physics step could miss it;
 * Acceleration works in the physics step.
 */
namespace HullDown.Combat;

/// <summary>A keyboard boost along the vehicle's nose, for test drives.</summary>
public sealed class VehicleNitro : Component
{
    public Mode mode;
    public float value = 10;
    public float maxVelocity = 50;
    public Key key = Key.N;

    private RigidBody body = null!;

    public enum Mode
    {
        Acceleration,
        Impulse,
    }

    protected override void OnActivate() => body = Require<RigidBody>();

    protected override void OnFrame()
    {
        if (mode == Mode.Impulse && Keyboard.WentDown(key))
            Boost(value);
    }

    protected override void OnPhysicsStep()
    {
        if (mode == Mode.Acceleration && Keyboard.IsHeld(key))
            Boost(value * Time.Step);
    }

    private void Boost(float speed)
    {
        // The limit is tested before the push and counts speed in any direction. A body at 49
        // still gets the full 10.
        if (body.Velocity.Length() < maxVelocity)
            body.AddVelocity(Transform.Forward * speed);
    }
}
