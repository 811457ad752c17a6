namespace HullDown.Content.Screens;

/// <summary>Shows a picture while its own object is active and then dissolves it, so that a brief cover does not flash.</summary>
public sealed class Curtain : Component
{
    private const float DissolveSeconds = 0.4f;

    /// <summary>It lies outside this object, which it has to outlast.</summary>
    public required FadeGroup Picture;

    private Tween? dissolve;

    protected override void OnActivate()
    {
        dissolve?.Kill();
        Picture.Alpha = 1;

        // Each showing is a new one to the picture's components, also when the last has not quite dissolved.
        Picture.Object.Active = false;
        Picture.Object.Active = true;
    }

    protected override void OnDeactivate() => dissolve = Picture.TweenFade(0, DissolveSeconds)
        .Eased(Ease.InQuad).Unscaled().OnComplete(() => Picture.Object.Active = false);
}
