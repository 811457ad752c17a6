namespace HullDown.Engine.UI;

/// <summary>The way an image grows as its fill amount rises. The round ones start at twelve o'clock.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    Anticlockwise,
}
