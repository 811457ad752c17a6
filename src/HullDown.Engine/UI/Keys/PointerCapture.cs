namespace HullDown.Engine.UI;

/// <summary>Captures the pointer while its object is shown and nothing that stops the pointer lies over its centre.</summary>
public sealed class PointerCapture : UIComponent
{
    /// <summary>Frees the pointer while it is held.</summary>
    public Key FreeKey = Key.LeftShift;

    protected override void OnLateFrame() => Pointer.WantsCapture = !Keyboard.IsHeld(FreeKey) && HitTest.CanReach(RectTransform);

    protected override void OnDeactivate() => Pointer.WantsCapture = false;
}
