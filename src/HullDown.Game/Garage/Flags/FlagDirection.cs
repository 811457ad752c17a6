/*
 * Keeps the cloth's two accelerations as they were at creation and, each frame, turns them by the
 * rotation of the root object. Visibility notices switch the cloth on and off.
 */
namespace HullDown.Garage;

/// <summary>Turns a flag's wind with its vehicle, and rests the cloth while nobody sees it.</summary>
public sealed class FlagDirection : Component, IVisibilityListener
{
    private Vector3 baseAcceleration;
    private Vector3 baseRandomAcceleration;
    private Cloth flag = null!;

    public void OnBecameVisible() => flag.Enabled = true;

    public void OnBecameInvisible() => flag.Enabled = false;

    protected override void OnCreate()
    {
        flag = Get<Cloth>()!;
        baseAcceleration = flag.ExternalAcceleration;
        baseRandomAcceleration = flag.RandomAcceleration;
    }

    protected override void OnFrame()
    {
        var heading = Transform.Root.Rotation;
        // Turning the stored base, not the current value, keeps the rotation from adding up frame
        // after frame.
        flag.ExternalAcceleration = Vector3.Transform(baseAcceleration, heading);
        flag.RandomAcceleration = Vector3.Transform(baseRandomAcceleration, heading);
    }
}
