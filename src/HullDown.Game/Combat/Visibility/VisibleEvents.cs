namespace HullDown.Combat;

/// <summary>Tells wired listeners when the renderer beside it comes into view and leaves it.</summary>
public sealed class VisibleEvents : Component, IVisibilityListener
{
    public VisibleEvent OnVisible = new();

    public void OnBecameVisible() => OnVisible.Raise(true);

    public void OnBecameInvisible() => OnVisible.Raise(false);
}
