namespace HullDown.Engine.UI;

/// <summary>A component that sizes or places rectangles at the end of each frame.</summary>
public abstract class LayoutController : UIComponent
{
    protected override void OnActivate() => UISystem.Layouts.Add(this);

    protected override void OnDeactivate() => UISystem.Layouts.Remove(this);

    /// <summary>Brings the layout up to date, and says whether anything had changed.</summary>
    protected internal abstract bool Apply();
}
