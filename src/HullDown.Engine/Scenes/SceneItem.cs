namespace HullDown.Engine.Scenes;

/// <summary>A scene object or a component: something that can be destroyed, and counts as absent from then on.</summary>
public abstract class SceneItem
{
    private protected SceneItem()
    {
    }

    [field: NotCopied]
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys the item at the end of this frame.</summary>
    public void Destroy() => Runtime.Current.Lifecycle.Condemn(this);

    public abstract void DestroyNow();
}
