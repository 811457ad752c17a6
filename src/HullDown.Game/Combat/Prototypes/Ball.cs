namespace HullDown.Combat;

/// <summary>A test shot that bursts at the end of its range, or on entering a trigger.</summary>
public sealed class Ball : PrototypePart
{
    public float speed = 200;
    public float range = 400;
    public Template? ExploPtcl;

    private float dist;

    protected override void OnFrame()
    {
        Transform.Position += Transform.Forward * (speed * Time.Delta);
        dist += speed * Time.Delta;
        if (dist >= range)
            Burst();
    }

    protected override void OnTriggerEnter(Collider other) => Burst();

    private void Burst()
    {
        ExploPtcl?.Instantiate(Transform.Position, Transform.Rotation);
        Object.Destroy();
    }
}
