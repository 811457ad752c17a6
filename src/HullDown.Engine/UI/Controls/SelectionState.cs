namespace HullDown.Engine.UI;

/// <summary>How a control looks at the moment.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
