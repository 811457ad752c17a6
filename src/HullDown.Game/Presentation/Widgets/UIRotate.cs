namespace OstmereGames.UI;

/// <summary>Keeps an element turning.</summary>
public sealed class UIRotate : Component
{
    public Transform? target;

    /// <summary>Degrees a frame about each axis.</summary>
    public Vector3 speed;

    protected override void OnCreate() => target ??= Transform;

    protected override void OnFrame() => target.OrNull?.Rotate(speed);
}
