namespace HullDown.Engine.UI;

/// <summary>What a control is told about the pointer, in screen pixels. The object is reused, so copy what you keep.</summary>
public sealed class PointerData
{
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last notification.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public float Scroll { get; set; }
}
