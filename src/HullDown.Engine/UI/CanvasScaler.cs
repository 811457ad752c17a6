namespace HullDown.Engine.UI;

/// <summary>Scales the canvas beside it so that at least the reference size always fits. Without one a unit is a pixel.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize = new(1280, 720);

    public float ScaleFor(Vector2 screen) => Math.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y);
}
