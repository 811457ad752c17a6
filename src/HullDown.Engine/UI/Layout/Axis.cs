namespace HullDown.Engine.UI;

/// <summary>A direction on the screen. The value is the index of that component in a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
