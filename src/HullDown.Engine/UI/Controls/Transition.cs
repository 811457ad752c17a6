namespace HullDown.Engine.UI;

/// <summary>How a control shows its state.</summary>
public enum Transition
{
    None,
    ColourTint,
}
