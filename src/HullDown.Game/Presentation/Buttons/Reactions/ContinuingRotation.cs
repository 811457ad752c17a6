namespace OstmereGames.UI;

/// <summary>Keeps the button's target turning, or holds it at an angle, by the button's state.</summary>
public sealed class ContinuingRotation : ButtonBehaviour
{
    public RotaionInfo Normal = new();
    public RotaionInfo Enter = new();
    public RotaionInfo Pressed = new();
    public RotaionInfo Disabled = new();
    public RotaionInfo Selected = new();

    private bool _pressed;

    public override void OnPointerDown(PointerData? pointer) => _pressed = true;

    public override void OnPointerClick(PointerData? pointer) => _pressed = false;

    public override void OnPointerEnter(PointerData? pointer) => _pressed = false;

    public override void OnPointerExit(PointerData? pointer) => _pressed = false;

    public override void OnPointerUp(PointerData? pointer) => _pressed = false;

    protected override void OnFrame()
    {
        var info = !IsInteractable ? Disabled : _pressed ? Pressed : IsSelected ? Selected : Normal;
        if (info.Enable)
            Target?.Rotate(info.Rotation);
        else
            Target?.EulerAngles = info.Rotation;
    }

    /// <summary>Degrees a frame when enabled, otherwise the angles to hold.</summary>
    public sealed class RotaionInfo
    {
        public bool Enable;
        public Vector3 Rotation;
    }
}
