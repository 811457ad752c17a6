namespace HullDown.Engine.UI;

/// <summary>Fades its object and everything under it as one.</summary>
public sealed class FadeGroup : UIComponent
{
    public float Alpha = 1;

    /// <summary>When false the pointer passes through the group and its keys are dead.</summary>
    public bool BlocksPointer = true;

    /// <summary>When false the group still stops the pointer, but none of its controls hears it.</summary>
    public bool Interactable = true;

    protected override void OnActivate() => RectTransform.Fade = this;

    protected override void OnDeactivate() => RectTransform.Fade = null;
}
