namespace HullDown.Engine.Tweening;

/// <summary>A path laid out in content: world points, and the time it takes to pass them.</summary>
public sealed class TweenPath : Component
{
    public List<Vector3> Waypoints = [];
    public float Duration = 1;
    public int Resolution = 10;
    public float LookAhead;

    /// <summary>Sends this object along the path.</summary>
    public Tween Play() => Transform.TweenPath(Waypoints, Duration, Resolution, LookAhead);
}
