namespace HullDown.Engine.Rendering;

/// <summary>A component that hears when the renderer on its object enters and leaves the main camera's view.</summary>
public interface IVisibilityListener
{
    void OnBecameVisible();

    void OnBecameInvisible();
}
