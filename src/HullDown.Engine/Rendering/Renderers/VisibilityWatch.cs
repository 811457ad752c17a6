namespace HullDown.Engine.Rendering;

/// <summary>Tells the listeners on a renderer's object when it enters and leaves the view, after the camera has moved.</summary>
[RunOrder(1000)]
internal sealed class VisibilityWatch : Component
{
    [NotCopied]
    private bool wasVisible;

    protected override void OnLateFrame()
    {
        var visible = Get<Renderer>() is { IsVisible: true };
        if (visible == wasVisible)
            return;

        wasVisible = visible;
        foreach (var listener in Object.GetAll<IVisibilityListener>())
        {
            if (visible)
                listener.OnBecameVisible();
            else
                listener.OnBecameInvisible();
        }
    }

    // Whatever comes back into the scene announces itself anew.
    protected override void OnDeactivate() => wasVisible = false;
}
