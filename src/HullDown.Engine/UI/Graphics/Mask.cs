namespace HullDown.Engine.UI;

/// <summary>Hides, and keeps the pointer from, whatever its children show outside its rectangle.</summary>
public sealed class Mask : UIComponent
{
    protected override void OnActivate() => RectTransform.Mask = this;

    protected override void OnDeactivate() => RectTransform.Mask = null;
}
