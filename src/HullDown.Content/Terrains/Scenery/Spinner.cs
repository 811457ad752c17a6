/*
 * Sums up its own angles from zero and overwrites the transform's local rotation with them in each
 * frame.
 */
namespace HullDown.Content.Terrains;

/// <summary>Keeps a piece of scenery turning.</summary>
public sealed class Spinner : Component
{
    public Vector3 DegreesPerSecond;

    private Vector3 angles;

    protected override void OnFrame()
    {
        angles += DegreesPerSecond * Time.Delta;
        Transform.LocalEulerAngles = angles;
    }
}
