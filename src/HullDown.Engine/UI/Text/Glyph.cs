namespace HullDown.Engine.UI;

/// <summary>A painted letter: its corners in pixels from the pen, and where they lie in the atlas.</summary>
internal readonly record struct Glyph(Vector2 Min, Vector2 Max, Vector2 UVAtMin, Vector2 UVAtMax);
