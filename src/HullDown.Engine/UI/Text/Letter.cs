namespace HullDown.Engine.UI;

/// <summary>One character of a text with its style and, once it has been laid out, its place.</summary>
internal record struct Letter(char Character, Font Font, float Size, Colour? Colour)
{
    public float X { get; set; }

    public int Line { get; set; }
}
