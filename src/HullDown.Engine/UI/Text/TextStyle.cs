namespace HullDown.Engine.UI;

/// <summary>The settings of a text that decide where its letters go.</summary>
internal readonly record struct TextStyle(
    Font Font, float Size, float SmallestSize, float LetterSpacing, float LineHeight, bool Wrap, bool UpperCase);
