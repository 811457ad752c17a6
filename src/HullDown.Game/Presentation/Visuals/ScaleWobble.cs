/*
 * Each frame overwrites the scale with startScale plus one cosine offset for all axes: 1 and a
 * pulseScale of 0.1 swing between 0.9 and 1.1.
 */
namespace HullDown.Presentation;

/// <summary>Makes its object pulse, on real time.</summary>
public sealed class ScaleWobble : Component
{
    public float pulseScale;
    public float speed = 1;
    public Vector3 startScale = Vector3.One;

    protected override void OnFrame() =>
        Transform.LocalScale = startScale + new Vector3(MathF.Cos(Time.RealNow * speed) * pulseScale);
}
