namespace HullDown.Engine.UI;

/// <summary>Says how the layout group above treats this child.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The child keeps its own anchors and takes no room.</summary>
    public bool Ignored;

    /// <summary>Above zero, the child's length is this many shares of the room that the others leave.</summary>
    public float Shares;
}
