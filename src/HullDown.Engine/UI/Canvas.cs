namespace HullDown.Engine.UI;

/// <summary>The root of a screen's rectangles, which it keeps covering the window. Canvases do not nest.</summary>
[RunOrder(-1000)]
public sealed class Canvas : UIComponent
{
    /// <summary>A canvas with a higher order is drawn over, and takes the pointer before, one with a lower.</summary>
    public int SortOrder;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1;

    protected override void OnActivate()
    {
        UISystem.Canvases.Add(this);
        FitToScreen();
    }

    protected override void OnDeactivate() => UISystem.Canvases.Remove(this);

    internal void FitToScreen()
    {
        var screen = Screen.Size;
        if (Get<CanvasScaler>() is { Enabled: true } scaler)
            ScaleFactor = scaler.ScaleFor(screen);

        var scale = new Vector3(ScaleFactor);
        var position = new Vector3(screen * RectTransform.Pivot, 0);
        if (RectTransform.Size == screen / ScaleFactor && Transform.LocalScale == scale && Transform.Position == position)
            return;

        RectTransform.SizeDelta = screen / ScaleFactor;
        Transform.LocalScale = scale;
        Transform.Position = position;
    }
}
