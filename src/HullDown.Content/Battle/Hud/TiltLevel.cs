namespace HullDown.Content.Battle;

/// <summary>Shows how far the pointer is from the window's centre, whenever the aiming panel has given way to tilt.</summary>
public sealed class TiltLevel : Component
{
    public required SceneObject AimingPanel;
    public required SceneObject Face;
    public required RectTransform Bubble;
    public float Travel;

    protected override void OnFrame()
    {
        Face.Active = !AimingPanel.Active;
        if (!Face.Active)
            return;

        var offset = Pointer.Position / Screen.Centre - Vector2.One;
        Bubble.AnchoredPosition = offset / Math.Max(offset.Length(), 1) * Travel;
    }
}
