namespace HullDown.Presentation;

/// <summary>Swells its object a little with each bounce, and lets it sink back.</summary>
public sealed class Bouncing : Component
{
    private const float Swell = 0.05f;

    public float maxBounce;
    public float rescaleSpeed;

    /// <summary>Bounce in the next frame.</summary>
    public bool tmpbool;

    private Vector3 _savedScale;

    public void Bounce() => Transform.LocalScale += new Vector3(Swell);

    protected override void OnCreate() => _savedScale = Transform.LocalScale;

    protected override void OnFrame()
    {
        if (Transform.LocalScale != _savedScale)
            Transform.LocalScale = Transform.LocalScale.LerpTo(_savedScale, rescaleSpeed * Time.Delta);
        if (tmpbool)
            Bounce();
        tmpbool = false;
    }
}
